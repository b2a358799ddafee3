using BenchmarkDotNet.Attributes;
using LaneCross.Engine.Audio.Synthesis;

namespace LaneCross.Bench.Sound;

/// <summary>
/// Rendering the title music from its source, as a fresh data folder does on the first start: the time is how
/// late the first piece starts (it renders on the clip loader's thread, so the window is not held up), and the
/// allocation is what the first start's memory peak pays for it. Aim: under 0.4 s and a few times the clip's own
/// 10 MiB.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(ShortInProcessConfig))]
public class MusicRenderBenchmark
{
    private ClipLibrary library = null!;
    private ClipPlan plan = null!;

    [Params("bgm/TITLE", "bgm/BATTLE")]
    public string Clip { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        library = new ClipLibrary(Path.Combine(RepositoryFolder.Find(), "assets", "sound"), cacheFolder: null,
            problem => throw new InvalidOperationException(problem));
        plan = library.Plan(Clip)!;
    }

    [Benchmark]
    public SynthesizedClip RenderFromSource() => library.Load(plan);
}
