using System.Text;

namespace LaneCross.Engine;

/// <summary>
/// Loads what ships in the assets folder by a relative, forward-slashed path without needing its extension:
/// texts, pictures, sprites, sounds, and the scene templates registered in code.
/// Pictures and sounds are cached per file; a missing one is replaced by a flagged stand-in and logged once.
/// </summary>
public static partial class Resources
{
    internal static readonly string[] TextExtensions = [".txt", ".csv", ".json"];
    internal static readonly string[] TextureExtensions = [".png"];
    internal static readonly string[] AudioExtensions = [".wav"];

    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    /// <summary>Text with a byte-order mark or without one.</summary>
    public static string LoadText(string path)
    {
        var file = Find(path, TextExtensions)
            ?? throw NotFound(path, "text", TextExtensions);
        var bytes = ReadBytes(path, file);
        var start = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
        try
        {
            return strictUtf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException e)
        {
            throw new ResourceException(path, $"Text resource \"{path}\" ({file}) is not valid UTF-8 at byte {e.Index + start}.", e);
        }
    }

    /// <summary>Whether a registered template or a file under any known extension answers the path; generated sounds are not counted.</summary>
    public static bool Exists(string path) =>
        Find(path, [.. TextExtensions, .. TextureExtensions, .. AudioExtensions]) is not null || Templates.Exists(path);

    /// <summary>A template registered with <see cref="Templates"/>, to copy with Instantiate.</summary>
    public static SceneObject LoadTemplate(string path)
    {
        ResourcePath.Validate(path);
        if (!Templates.Exists(path)) throw new ResourceException(path, $"No template is registered as \"{path}\".");
        return Templates.Get(path);
    }

    /// <summary>Loads by the asset type wanted: string (text), Texture, Sprite, AudioClip or SceneObject (template).</summary>
    public static T Load<T>(string path) where T : class
    {
        object asset = typeof(T) switch
        {
            var t when t == typeof(string) => LoadText(path),
            var t when t == typeof(Texture) => LoadTexture(path),
            var t when t == typeof(Sprite) => LoadSprite(path),
            var t when t == typeof(AudioClip) => LoadAudioClip(path),
            var t when t == typeof(SceneObject) => LoadTemplate(path),
            _ => throw new ArgumentException($"Resources cannot load a {typeof(T).Name}."),
        };
        return (T)asset;
    }

    /// <summary>Loads a template in the background: yield the request, then read <see cref="ResourceRequest.Asset"/>.</summary>
    public static ResourceRequest LoadAsync(string path) => LoadAsync<SceneObject>(path);

    public static ResourceRequest LoadAsync<T>(string path) where T : class
    {
        ResourcePath.Validate(path);
        return new ResourceRequest(path, () => Load<T>(path));
    }

    /// <summary>Forgets cached pictures and sounds and which missing ones were reported.</summary>
    public static void ClearCache()
    {
        textures.Clear();
        clips.Clear();
        reportedMissing.Clear();
        ArtCatalog.Forget();
        RigAnimation.ClearCache();
    }

    private static string? Find(string path, string[] extensions)
    {
        ResourcePath.Validate(path);
        return ResourcePath.FindFile(Application.AssetsDirectory, path, extensions);
    }

    private static byte[] ReadBytes(string path, string file)
    {
        try { return File.ReadAllBytes(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ResourceException(path, $"Resource \"{path}\" ({file}) cannot be read: {e.Message}", e);
        }
    }

    private static ResourceException NotFound(string path, string kind, string[] extensions) =>
        new(path, $"No {kind} resource \"{path}\" in \"{Application.AssetsDirectory}\" (tried the name and {string.Join(", ", extensions)}).");

    /// <summary>Logs a missing picture or sound once per path, however often it is asked for.</summary>
    private static void ReportMissing(string path, string kind)
    {
        if (reportedMissing.Add(kind + ":" + path))
            Log.Warning($"Missing {kind} resource \"{path}\" in \"{Application.AssetsDirectory}\"; a stand-in is used.");
    }
}
