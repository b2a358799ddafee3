using LaneCross.Engine;

/// <summary>Whether a scrolling list holds more than its window shows, so that its scroll hints mean something.</summary>
public static class ScrollHints
{
    public static bool Overflows(ScrollRect scroll, bool vertical)
    {
        if (scroll.Content is null) return false;
        var content = UILayout.GetCanvasRect(scroll.Content).Size;
        var window = scroll.ClipRect.Size;
        return vertical ? content.Y > window.Y + 0.5f : content.X > window.X + 0.5f;
    }
}
