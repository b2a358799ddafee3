using LaneCross.Engine;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Decoded pictures for engine textures, one per picture file, each decoded once; the GPU part is the decoder
/// it is given. Keyed by file because the engine makes a fresh stand-in each time a missing picture is loaded:
/// stand-ins take no entry at all and all draw as the same placeholder.
/// </summary>
internal sealed class PictureCache<T>(Func<Texture, T?> decode) where T : class
{
    private readonly Dictionary<string, T?> decoded = new(StringComparer.Ordinal);

    public int Count => decoded.Count;

    public IEnumerable<T> Decoded => decoded.Values.OfType<T>();

    /// <summary>Whether the picture in <paramref name="file"/> has been decoded (or found undecodable) already.</summary>
    public bool Holds(string file) => decoded.ContainsKey(file);

    /// <summary>The decoded picture, or null when it must be drawn as a placeholder.</summary>
    public T? Get(Texture texture)
    {
        if (texture.IsMissing || texture.FilePath is not { } file)
            return null;
        if (!decoded.TryGetValue(file, out var picture))
            decoded[file] = picture = decode(texture);
        return picture;
    }
}
