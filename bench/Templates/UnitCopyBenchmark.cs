using BenchmarkDotNet.Attributes;
using LaneCross.Engine;

namespace LaneCross.Bench.Templates;

/// <summary>
/// Copying a unit template (7 objects, 19 components) into a running world, as a summon or a spawn does.
/// The copies made in one iteration are removed between iterations, outside the measured time.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(ShortInProcessConfig))]
[WarmupCount(5)]
[IterationCount(15)]
public class UnitCopyBenchmark
{
    private const int CopiesPerIteration = 4000;

    private readonly SceneObject[] copies = new SceneObject[CopiesPerIteration];
    private HeadlessHost host = null!;
    private SceneObject template = null!;
    private int made;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        UnitTemplate.Register();
        template = LaneCross.Engine.Templates.Get(UnitTemplate.Path);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [IterationCleanup]
    public void RemoveCopies()
    {
        for (var i = 0; i < made; i++) SceneObject.Destroy(copies[i]);
        made = 0;
        host.Step();
    }

    [Benchmark]
    [InvocationCount(CopiesPerIteration)]
    public SceneObject Copy_a_unit() => copies[made++] = SceneObject.Instantiate(template);
}
