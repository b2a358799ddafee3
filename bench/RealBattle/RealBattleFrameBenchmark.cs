using BenchmarkDotNet.Attributes;
using LaneCross.Engine;

namespace LaneCross.Bench.RealBattle;

/// <summary>
/// One 1/30 s frame of a battle of shipped units: every fighting card against every ordinary enemy, the armies
/// locked in the middle of the lane with archers and mages behind, hit numbers, effects and shots made and
/// removed, the dead removed after their death delay and replaced by fresh copies walking in. The allocation
/// reported here is the mean over all frames, copies included: <see cref="RealBattleSurvey"/> times and weighs
/// every frame on its own and reports the frames that make nothing apart from the others.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(ShortInProcessConfig))]
public class RealBattleFrameBenchmark
{
    private RealBattleScene scene = null!;

    [Params(300, 1200)]
    public int Units { get; set; }

    [GlobalSetup]
    public void Setup() => scene = new RealBattleScene(Units);

    [GlobalCleanup]
    public void Cleanup() => scene.Dispose();

    [Benchmark]
    public void Frame() => scene.Host.World.Step(HeadlessHost.DefaultFrameTime);
}
