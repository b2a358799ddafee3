namespace LaneCross.Engine;

public static partial class Resources
{
    /// <summary>
    /// A rendered picture by name ("Textures/bg/bg_fort", "Units/Archer/head"), with the size and pivot its art index
    /// gives; else the whole PNG at the path, pivot in the centre, 100 pixels per unit; else a logged stand-in.
    /// </summary>
    public static Sprite LoadSprite(string path)
    {
        ResourcePath.Validate(path);
        if (ArtCatalog.Current.TryGetSprite(path, out var sprite)) return sprite;
        return Sprite.Whole(LoadTexture(path), Path.GetFileName(path));
    }

    /// <summary>
    /// Says <paramref name="sprite"/> will be drawn soon (a large picture of the first screen), so a host that decodes
    /// pictures may start on it now, beside the main thread; what is drawn stays the same. Headless, nothing happens.
    /// </summary>
    public static Sprite Preload(Sprite sprite)
    {
        if (!sprite.Texture.IsMissing) Application.PicturePreloader?.Invoke(sprite.Texture);
        return sprite;
    }

    /// <summary>Whether the art indexes name a sprite so (a plain PNG without an index entry does not count).</summary>
    public static bool HasArtSprite(string name) => ArtCatalog.Current.TryGetSprite(name, out _);

    /// <summary>
    /// A flip-book clip of rendered frames ("Effects/slash"), for a sprite renderer on the animated object itself.
    /// An unknown name gives a half-second clip of the stand-in picture, logged once.
    /// </summary>
    public static AnimationClip LoadSpriteClip(string name)
    {
        ResourcePath.Validate(name);
        if (ArtCatalog.Current.FindClip(name) is { } clip) return clip;
        ReportMissing(name, "clip");
        return new AnimationClip(name, 0.5f).AddSpriteSequence("", 0.5f, Sprite.Whole(Texture.Missing(name), name));
    }

    /// <summary>A rig by name ("Units/Archer"); build it with <see cref="RigBuilder"/>.</summary>
    public static Rig LoadRig(string name)
    {
        ResourcePath.Validate(name);
        return ArtCatalog.Current.FindRig(name)
            ?? throw new ResourceException(name, $"No rig \"{name}\" in the art indexes of \"{Application.AssetsDirectory}\" ({ArtCatalog.Folder}/*.atlas).");
    }

    /// <summary>Names of every rendered rig, sprite and flip-book clip, for content checks and reviews.</summary>
    public static IReadOnlyList<string> ArtNames(ArtKind kind)
    {
        var catalog = ArtCatalog.Current;
        var names = kind switch
        {
            ArtKind.Rig => catalog.RigNames,
            ArtKind.Clip => catalog.ClipNames,
            _ => catalog.SpriteNames,
        };
        return names.Order(StringComparer.Ordinal).ToList();
    }
}
