namespace LaneCross.Engine;

/// <summary>
/// A picture known by path and size. The engine never holds pixels: the desktop host decodes
/// <see cref="FilePath"/> when it first draws the texture, and draws a missing one in magenta.
/// </summary>
[SharedAsset]
public sealed class Texture
{
    public Texture(string path, string? filePath, int width, int height, bool isMissing = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Path = path;
        FilePath = filePath;
        Width = width;
        Height = height;
        IsMissing = isMissing;
    }

    /// <summary>Size of the stand-in for a picture that could not be found: one world unit at 100 pixels per unit.</summary>
    public const int MissingSize = 100;

    /// <summary>The resource path it was loaded by.</summary>
    public string Path { get; }

    /// <summary>The PNG on disk, or null for a missing texture.</summary>
    public string? FilePath { get; }

    public int Width { get; }

    public int Height { get; }

    public bool IsMissing { get; }

    public static Texture Missing(string path) => new(path, null, MissingSize, MissingSize, isMissing: true);

    public override string ToString() => $"Texture \"{Path}\" {Width}x{Height}{(IsMissing ? " (missing)" : "")}";
}
