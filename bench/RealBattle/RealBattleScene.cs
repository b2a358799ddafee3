using LaneCross.Engine;

namespace LaneCross.Bench.RealBattle;

/// <summary>
/// Starts and stops the battle: the shipped templates of every fighting card and every ordinary enemy
/// (<see cref="BattleCrowd"/>), with the battle driver, its clock and the world canvas for numbers and labels.
/// </summary>
internal sealed class RealBattleScene : IDisposable
{
    /// <summary>Forty seconds of battle before measuring: deaths and replacements have reached their steady rate.</summary>
    public const int WarmFrames = 1200;

    private readonly string data = Path.Combine(Path.GetTempPath(), "lanecross-bench-" + Guid.NewGuid().ToString("N"));

    public RealBattleScene(int units)
    {
        // The host first: it resets the engine, layers included.
        Host = new HeadlessHost();
        Directory.CreateDirectory(data);
        Application.SetAssetsDirectory(Path.Combine(RepositoryFolder.Find(), "assets"));
        Application.SetDataDirectory(data);
        GameTemplates.Register();
        Host.Build(() =>
        {
            BattleFieldLayout.WorldCanvas();
            var driver = new SceneObject(GameManager.ObjectName);
            driver.AddComponent<TimeControl>();
            driver.AddComponent<GameManager>();
        });
        Host.Build(() => Crowd = BattleCrowd.Deploy(units));
        Host.Step(WarmFrames);
    }

    public HeadlessHost Host { get; }

    public BattleCrowd Crowd { get; private set; } = null!;

    public void Dispose()
    {
        BackgroundClipLoader.WaitUntilIdle();
        Host.Dispose();
        try { Directory.Delete(data, recursive: true); }
        catch (IOException) { }
    }
}
