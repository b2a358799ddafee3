namespace LaneCross.Engine;

/// <summary>
/// Every rendered picture known by name: the sprites, flip-book clips and rigs of the indexes in "Atlases/" of the
/// assets folder, read once per assets folder. A damaged index is logged with its file and line and left out, so its
/// pictures show as missing rather than stopping the game.
/// </summary>
internal sealed class ArtCatalog
{
    public const string Folder = "Atlases";

    private static ArtCatalog? current;

    private readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AtlasClipEntry> clipEntries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Rig> rigs = new(StringComparer.Ordinal);

    private ArtCatalog(string assets)
    {
        Assets = assets;
    }

    public string Assets { get; }

    public static ArtCatalog Current
    {
        get
        {
            var assets = Application.AssetsDirectory;
            if (current is null || current.Assets != assets) current = Load(assets);
            return current;
        }
    }

    public static void Forget() => current = null;

    public bool TryGetSprite(string name, out Sprite sprite) => sprites.TryGetValue(name, out sprite!);

    public Rig? FindRig(string name) => rigs.GetValueOrDefault(name);

    public IEnumerable<string> SpriteNames => sprites.Keys;

    public IEnumerable<string> RigNames => rigs.Keys;

    public IEnumerable<string> ClipNames => clipEntries.Keys;

    public AnimationClip? FindClip(string name)
    {
        if (clips.TryGetValue(name, out var clip)) return clip;
        if (!clipEntries.TryGetValue(name, out var entry)) return null;
        clip = new AnimationClip(name, entry.Frames.Count / entry.FramesPerSecond, entry.Loop);
        clip.AddSpriteSequence("", 1f / entry.FramesPerSecond, entry.Frames.Select(f => sprites[f]).ToArray());
        // An event on frame n fires as the frame shows; on the last frame, just before the clip ends.
        foreach (var e in entry.Events)
            clip.AddEvent(Math.Min(e.Frame / entry.FramesPerSecond, clip.Length), e.Method);
        clips[name] = clip;
        return clip;
    }

    private static ArtCatalog Load(string assets)
    {
        var catalog = new ArtCatalog(assets);
        var folder = Path.Combine(assets, Folder);
        if (!Directory.Exists(folder)) return catalog;
        foreach (var file in Directory.GetFiles(folder, "*.atlas").Order(StringComparer.Ordinal))
        {
            var name = Folder + "/" + Path.GetFileName(file);
            try
            {
                catalog.Add(AtlasIndex.Parse(File.ReadAllText(file), name));
            }
            catch (Exception e) when (e is ArtFormatException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"Art index {name} is left out: {e.Message}");
            }
        }
        return catalog;
    }

    // The catalogue is not ready yet, so this cannot go through Resources.LoadSprite.
    private static Sprite Missing(string name)
    {
        Log.Warning($"Missing sprite \"{name}\": its atlas picture is not there; a stand-in is used.");
        return Sprite.Whole(Texture.Missing(name), name);
    }

    private void Add(AtlasIndex index)
    {
        // One look-up per texture, not per sprite: finding a file follows every link on its path.
        var textures = new Dictionary<AtlasTextureEntry, Texture>();
        var made = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var entry in index.Sprites)
        {
            if (!textures.TryGetValue(entry.Texture, out var texture))
                textures[entry.Texture] = texture = Resources.LoadTexture(entry.Texture.Path);
            // A texture that is gone or smaller than its index says leaves its sprites unknown: they show as missing.
            if (texture.IsMissing || texture.Width != entry.Texture.Width || texture.Height != entry.Texture.Height) continue;
            made[entry.Name] = sprites[entry.Name] = new Sprite(texture, entry.Rect, entry.Pivot, entry.Texture.PixelsPerUnit, entry.Name,
                entry.Texture.PixelScale) { Border = entry.Border };
        }
        foreach (var clip in index.Clips)
            if (clip.Frames.All(made.ContainsKey)) clipEntries[clip.Name] = clip;
        foreach (var rig in index.Rigs)
        {
            var parts = rig.Parts.Select(p => new RigPart(p.Name, p.Parent, p.Sprite is null ? null : made.GetValueOrDefault(p.Sprite) ?? Missing(p.Sprite),
                p.Rest, p.Layer)).ToList();
            rigs[rig.Name] = new Rig(rig.Name, rig.ClipSet, rig.Controller, rig.Unit, parts);
        }
    }
}
