using BenchmarkDotNet.Attributes;
using LaneCross.Engine;

namespace LaneCross.Bench.Battle;

/// <summary>One 1/30 s frame of a crowded battle: updates, then its one or two physics steps with trigger reports.</summary>
[MemoryDiagnoser]
[Config(typeof(ShortInProcessConfig))]
public class BattleFrameBenchmark
{
    private HeadlessHost host = null!;

    [Params(100, 300, 1200)]
    public int Units { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The host first: it resets the engine, layers included.
        host = new HeadlessHost();
        BattleLayers.Apply();
        host.Build(() => BattleScene.Build(Units));
        // Twenty seconds of battle: every start has run and the pair tables and lists have reached their working size.
        host.Step(600);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame() => host.World.Step(HeadlessHost.DefaultFrameTime);
}
