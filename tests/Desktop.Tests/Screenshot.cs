using StbImageSharp;

namespace LaneCross.Desktop.Tests;

/// <summary>A PNG the game wrote, read back for pixel checks.</summary>
internal sealed class Screenshot
{
    private readonly ImageResult image;

    public Screenshot(string path)
    {
        using var file = File.OpenRead(path);
        image = ImageResult.FromStream(file, ColorComponents.RedGreenBlue);
    }

    public int Width => image.Width;
    public int Height => image.Height;

    public (int R, int G, int B) this[int x, int y]
    {
        get
        {
            int at = (y * image.Width + x) * 3;
            return (image.Data[at], image.Data[at + 1], image.Data[at + 2]);
        }
    }

    /// <summary>The pixel is within <paramref name="tolerance"/> of the colour on every channel.</summary>
    public bool IsNear(int x, int y, (int R, int G, int B) colour, int tolerance = 24)
    {
        var p = this[x, y];
        return Math.Abs(p.R - colour.R) <= tolerance && Math.Abs(p.G - colour.G) <= tolerance && Math.Abs(p.B - colour.B) <= tolerance;
    }

    /// <summary>How many pixels of the box (inclusive corners) are near the colour.</summary>
    public int CountNear(int x0, int y0, int x1, int y1, (int R, int G, int B) colour, int tolerance = 40)
    {
        int n = 0;
        for (int y = Math.Max(0, y0); y <= Math.Min(Height - 1, y1); y++)
            for (int x = Math.Max(0, x0); x <= Math.Min(Width - 1, x1); x++)
                if (IsNear(x, y, colour, tolerance))
                    n++;
        return n;
    }

    public string Describe(int x, int y) => $"pixel ({x}, {y}) is {this[x, y]}";
}
