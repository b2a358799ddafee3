namespace LaneCross.Engine;

public static partial class Resources
{
    private static readonly Dictionary<string, Texture> textures = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private static readonly List<Func<string, AudioClip?>> audioProviders = new();

    /// <summary>A PNG's path and size; a missing one gives a stand-in flagged <see cref="Texture.IsMissing"/>.</summary>
    public static Texture LoadTexture(string path)
    {
        var file = Find(path, TextureExtensions);
        if (file is null)
        {
            ReportMissing(path, "texture");
            return Texture.Missing(path);
        }
        if (textures.TryGetValue(file, out var cached)) return cached;

        (int Width, int Height) size;
        try { size = PngHeader.ReadSize(file); }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new ResourceException(path, $"Texture \"{path}\" ({file}) is not a readable PNG: {e.Message}.", e);
        }
        var texture = new Texture(path, file, size.Width, size.Height);
        textures[file] = texture;
        return texture;
    }

    /// <summary>
    /// A WAV file if there is one, else the first registered provider that answers the path;
    /// otherwise a silent clip flagged <see cref="AudioClip.IsMissing"/>.
    /// </summary>
    public static AudioClip LoadAudioClip(string path)
    {
        var file = Find(path, AudioExtensions);
        var key = file ?? "provided:" + path;
        if (clips.TryGetValue(key, out var cached)) return cached;

        var clip = file is null ? Provide(path) : Decode(path, file);
        if (clip is null)
        {
            ReportMissing(path, "audio");
            return AudioClip.Missing(path);
        }
        clips[key] = clip;
        return clip;
    }

    /// <summary>Lets generated sound answer paths that have no file (the synthesizer renders clips this way).</summary>
    public static void RegisterAudioProvider(Func<string, AudioClip?> provider) => audioProviders.Add(provider);

    public static void UnregisterAudioProvider(Func<string, AudioClip?> provider)
    {
        audioProviders.Remove(provider);
        clips.Clear();
    }

    /// <summary>The caches cleared and no audio provider left (part of <see cref="EngineState.Reset"/>).</summary>
    internal static void Forget()
    {
        ClearCache();
        audioProviders.Clear();
    }

    private static AudioClip? Provide(string path)
    {
        foreach (var provider in audioProviders)
            if (provider(path) is { } clip) return clip;
        return null;
    }

    private static AudioClip Decode(string path, string file)
    {
        try { return WavDecoder.Decode(ReadBytes(path, file), Path.GetFileName(path)); }
        catch (InvalidDataException e)
        {
            throw new ResourceException(path, $"Sound \"{path}\" ({file}) cannot be played: {e.Message}.", e);
        }
    }
}
