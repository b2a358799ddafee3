using BenchmarkDotNet.Attributes;
using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>
/// One 1/30 s frame of an engine-level battle (stand-in units, not the shipped ones), run the way the game runs one: units copied from templates, each attacking once a
/// second from a sequence that waits on game seconds, every fifth unit an archer whose shots are copied, hit and
/// removed, "OnDamage" sent on every hit, an animator per unit, the dead removed after their death delay and replaced
/// by fresh copies. The allocation reported here is the mean over all frames, copies included. A steady frame is one
/// in which nothing is copied (no shot, no unit): <see cref="EngineBattleSurvey"/> times and weighs every frame on its
/// own and reports steady frames apart from frames that copy a shot or a unit.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(ShortInProcessConfig))]
public class EngineBattleFrameBenchmark
{
    private HeadlessHost host = null!;

    [Params(300, 1200)]
    public int Units { get; set; }

    [GlobalSetup]
    public void Setup() => host = EngineBattleScene.Start(Units);

    [GlobalCleanup]
    public void Cleanup() => EngineBattleScene.Stop(host);

    [Benchmark]
    public void Frame() => host.World.Step(HeadlessHost.DefaultFrameTime);
}
