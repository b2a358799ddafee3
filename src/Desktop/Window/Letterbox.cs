using System.Numerics;

namespace LaneCross.Desktop.Window;

/// <summary>
/// Where the fixed-size game frame sits inside a window of any size: scaled uniformly and centred,
/// with bars on the sides that do not match its aspect.
/// </summary>
internal readonly record struct Letterbox(int FrameWidth, int FrameHeight, int WindowWidth, int WindowHeight)
{
    public float Scale => MathF.Min(WindowWidth / (float)FrameWidth, WindowHeight / (float)FrameHeight);

    /// <summary>The frame's rectangle in window pixels (x, y from the top-left, width, height).</summary>
    public (int X, int Y, int Width, int Height) Viewport
    {
        get
        {
            int w = (int)MathF.Round(FrameWidth * Scale), h = (int)MathF.Round(FrameHeight * Scale);
            return ((WindowWidth - w) / 2, (WindowHeight - h) / 2, w, h);
        }
    }

    /// <summary>
    /// Maps a window pixel (top-left origin) to frame pixels (top-left origin); false when it falls in a bar.
    /// </summary>
    public bool TryWindowToFrame(Vector2 window, out Vector2 frame)
    {
        var (x, y, w, h) = Viewport;
        frame = new Vector2((window.X - x) * FrameWidth / w, (window.Y - y) * FrameHeight / h);
        return window.X >= x && window.X < x + w && window.Y >= y && window.Y < y + h;
    }
}
