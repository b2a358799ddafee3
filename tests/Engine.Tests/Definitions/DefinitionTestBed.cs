namespace LaneCross.Engine.Tests.Definitions;

/// <summary>
/// A fresh engine over a scratch assets folder holding the fixture definitions, with the layers, component types
/// and animation set they name. Files a test writes go in the same folder. The host comes first: it resets the
/// engine, and the rest is set on the fresh one.
/// </summary>
public abstract class DefinitionTestBed : IDisposable
{
    public const string PlayerLayer = "DefinitionPlayer";
    public const string RangeLayer = "DefinitionPlayerRange";
    public const int PlayerLayerIndex = 20;
    public const int RangeLayerIndex = 21;
    public const string SoldierAnimation = "FixtureSoldier";

    protected DefinitionTestBed()
    {
        Host = new HeadlessHost();
        var fixtures = Path.Combine(AppContext.BaseDirectory, "Definitions", "Fixtures");
        foreach (var file in Directory.EnumerateFiles(fixtures, "*", SearchOption.AllDirectories))
            Assets.Write(Path.GetRelativePath(fixtures, file), File.ReadAllBytes(file));
        Assets.Write("Textures/card/shield.png", TestAssets.PngHeader(64, 96));
        Assets.Write("Textures/fx/spark.png", TestAssets.PngHeader(32, 32));
        Application.SetAssetsDirectory(Assets.Path);

        Layers.Define(PlayerLayerIndex, PlayerLayer);
        Layers.Define(RangeLayerIndex, RangeLayer);
        ComponentTypes.Register(typeof(FixtureLife).Assembly);
        AnimatorControllers.Register(SoldierAnimation, () =>
        {
            var controller = new AnimatorController(SoldierAnimation).AddBool("walk").AddTrigger("attack");
            controller.AddState("idle", null);
            return controller;
        });
    }

    protected HeadlessHost Host { get; }

    protected ScratchFolder Assets { get; } = new();

    /// <summary>Writes a definition file "<paramref name="path"/>.txt".</summary>
    protected void Define(string path, string text) => Assets.Write(path + ".txt", text);

    public virtual void Dispose()
    {
        Host.Dispose();
        Assets.Dispose();
    }
}
