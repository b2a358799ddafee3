namespace LaneCross.Engine;

/// <summary>Size of the game's drawing surface in pixels; the host keeps it current.</summary>
public static class Screen
{
    public const int DefaultWidth = 1136;
    public const int DefaultHeight = 640;

    // A screen-space canvas spans the screen, so a new size moves every rect on it.
    public static int Width
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            UILayout.Invalidate();
        }
    } = DefaultWidth;

    public static int Height
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            UILayout.Invalidate();
        }
    } = DefaultHeight;

    internal static void ResetSize()
    {
        Width = DefaultWidth;
        Height = DefaultHeight;
    }

    /// <summary>Width over height; 1 for a degenerate surface so that nothing divides by zero.</summary>
    public static float Aspect => Width > 0 && Height > 0 ? (float)Width / Height : 1f;
}
