using LaneCross.Bench.Battle;
using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>
/// Starts and stops the battle: the same lane as the plain battle benchmark (two armies packed at a fixed spacing,
/// so the overlaps per area stay the same as the army grows), but every unit is a template copy.
/// </summary>
internal static class EngineBattleScene
{
    /// <summary>Forty seconds of battle before measuring: deaths and replacements have reached their steady rate.</summary>
    public const int WarmFrames = 1200;

    public static HeadlessHost Start(int units)
    {
        // The host first: it resets the engine, layers included.
        var host = new HeadlessHost();
        BattleLayers.Apply();
        host.Build(() => new SceneObject("Battle").AddComponent<EngineReinforcements>().Deploy(units));
        host.Step(WarmFrames);
        return host;
    }

    public static void Stop(HeadlessHost host) => host.Dispose();
}
