using LaneCross.Engine;

/// <summary>
/// The list entries of the menus, each a layout of its own kept as a template under "Prefabs/UI/…", registered on
/// first use (and all at once by <see cref="Register"/>, for checks over every template).
/// </summary>
public static class MenuTemplates
{
    public const string StageEntry = "Prefabs/UI/StageEntry";
    public const string QuestEntry = "Prefabs/UI/QuestEntry";
    public const string TapHint = "Prefabs/UI/TapHint";
    public const string CardTile = "Prefabs/UI/CardTile";

    public static void Register()
    {
        Ensure(StageEntry, () => StageEntryLayout.Build(null));
        Ensure(QuestEntry, () => QuestEntryLayout.Build(null));
        Ensure(TapHint, () => TapHintLayout.Build(null));
        Ensure(CardTile, () => CardTileLayout.Build(null));
    }

    /// <summary>The template at <paramref name="path"/>, registering the menus' templates first if need be.</summary>
    public static SceneObject Get(string path)
    {
        if (!Templates.Exists(path)) Register();
        return Templates.Get(path);
    }

    private static void Ensure(string path, Func<SceneObject> build)
    {
        if (!Templates.Exists(path)) Templates.Register(path, build);
    }
}
