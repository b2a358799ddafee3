using LaneCross.Engine;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Writes what was drawn to PNG files: the game frame alone, or the whole window with its bars.
/// A file that cannot be written is logged by its path and reported false; the game plays on.
/// </summary>
internal static class ScreenCapture
{
    public static bool SaveFrame(RenderTarget2D frame, string path)
    {
        var pixels = new XnaColor[frame.Width * frame.Height];
        frame.GetData(pixels);
        return Save(frame.GraphicsDevice, pixels, frame.Width, frame.Height, path);
    }

    /// <summary>Reads the back buffer as drawn so far, so call it before the frame is presented.</summary>
    public static bool SaveWindow(GraphicsDevice device, string path)
    {
        int w = device.PresentationParameters.BackBufferWidth, h = device.PresentationParameters.BackBufferHeight;
        var pixels = new XnaColor[w * h];
        device.GetBackBufferData(pixels);
        return Save(device, pixels, w, h, path);
    }

    private static bool Save(GraphicsDevice device, XnaColor[] pixels, int w, int h, string path)
    {
        for (int i = 0; i < pixels.Length; i++)
            pixels[i].A = 255;
        try
        {
            string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
                Directory.CreateDirectory(folder);
            using var texture = new Texture2D(device, w, h);
            texture.SetData(pixels);
            using var file = File.Create(path);
            texture.SaveAsPng(file, w, h);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Screenshot \"{path}\" could not be written: {e.Message}");
            return false;
        }
    }
}
