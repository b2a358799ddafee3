using LaneCross.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// GPU textures for engine textures, decoded from their PNG on first draw with premultiplied alpha (or on the thread
/// pool beforehand, for a picture preloaded).
/// A picture that is missing or unreadable is drawn as a magenta square; the path is logged once. Pictures without
/// a single see-through pixel are noted, so they can be drawn without blending.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly PictureCache<Texture2D> loaded;
    // The first draw of a picture decoded ahead waits for its decode.
    private readonly DecodesAhead ahead = new();
    private readonly HashSet<Texture2D> opaque = [];

    public TextureCache(GraphicsDevice device)
    {
        this.device = device;
        loaded = new PictureCache<Texture2D>(Load);
        White = MakeWhite(device);
    }

    /// <summary>A 1×1 white texture for plain rectangles and placeholders.</summary>
    public Texture2D White { get; }

    /// <summary>The GPU texture, or null when the picture must be drawn as a placeholder.</summary>
    public Texture2D? Get(Engine.Texture texture) => loaded.Get(texture);

    /// <summary>Whether every pixel of <paramref name="texture"/> is fully opaque.</summary>
    public bool IsOpaque(Texture2D texture) => opaque.Contains(texture);

    /// <summary>Starts decoding <paramref name="texture"/> on another thread, so its first draw has only the upload left.</summary>
    public void Preload(Engine.Texture texture)
    {
        if (!texture.IsMissing && texture.FilePath is { } file && !loaded.Holds(file))
            ahead.Start(file);
    }

    private Texture2D? Load(Engine.Texture texture)
    {
        try
        {
            var picture = ahead.Take(texture.FilePath!);
            var gpu = picture.Upload(device);
            if (picture.IsOpaque)
                opaque.Add(gpu);
            return gpu;
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException or UnauthorizedAccessException)
        {
            Log.Error($"Picture \"{texture.Path}\" ({texture.FilePath}) could not be decoded: {e.Message}");
            return null;
        }
    }

    private static Texture2D MakeWhite(GraphicsDevice device)
    {
        var white = new Texture2D(device, 1, 1);
        white.SetData([Microsoft.Xna.Framework.Color.White]);
        return white;
    }

    public void Dispose()
    {
        foreach (var t in loaded.Decoded)
            t.Dispose();
        White.Dispose();
    }
}
