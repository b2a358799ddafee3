using Microsoft.Xna.Framework.Graphics;
using StbImageSharp;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// A PNG's pixels decoded as <see cref="Texture2D.FromFile(GraphicsDevice, string, Action{byte[]})"/> decodes them
/// (RGBA, premultiplied), but without a device: decoding may run on any thread and only the upload needs the main one.
/// </summary>
internal sealed class DecodedPicture
{
    private DecodedPicture(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
        IsOpaque = AllOpaque(pixels);
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    /// <summary>Whether no pixel is see-through at all; worked out with the decode, off the main thread when decoded ahead.</summary>
    public bool IsOpaque { get; }

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidOperationException">The bytes are not a picture the decoder knows.</exception>
    public static DecodedPicture FromFile(string file)
    {
        using var stream = File.OpenRead(file);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        DefaultColorProcessors.PremultiplyAlpha(image.Data);
        return new DecodedPicture(image.Width, image.Height, image.Data);
    }

    /// <summary>The GPU texture of these pixels; on the thread that owns <paramref name="device"/>.</summary>
    public Texture2D Upload(GraphicsDevice device)
    {
        var texture = new Texture2D(device, Width, Height);
        texture.SetData(Pixels);
        return texture;
    }

    // Four bytes a pixel, alpha last.
    private static bool AllOpaque(byte[] pixels)
    {
        for (int i = 3; i < pixels.Length; i += 4)
            if (pixels[i] != 255)
                return false;
        return true;
    }
}
