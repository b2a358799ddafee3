using LaneCross.Engine;

/// <summary>Stands in for the title scene until the menus exist: it only names the game.</summary>
public sealed class TitlePlaceholder : Component
{
    public const string GameName = "レーンクロス";

    public static void Build() => new SceneObject(GameName).AddComponent<TitlePlaceholder>();

    protected override void Start() => Log.Info($"{GameName}: title scene (placeholder)");
}
