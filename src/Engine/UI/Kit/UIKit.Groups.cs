namespace LaneCross.Engine;

public static partial class UIKit
{
    /// <summary>An element that lines its active children up from the left; give them <see cref="Place.Sized"/>.</summary>
    public static HorizontalLayoutGroup Row(this SceneObject parent, string name, Place place, float spacing = 0f,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var row = parent.Element(name, place).AddComponent<HorizontalLayoutGroup>();
        row.Spacing = spacing;
        row.ChildAlignment = alignment;
        return row;
    }

    /// <summary>An element that stacks its active children from the top.</summary>
    public static VerticalLayoutGroup Column(this SceneObject parent, string name, Place place, float spacing = 0f,
        TextAnchor alignment = TextAnchor.UpperCenter)
    {
        var column = parent.Element(name, place).AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.ChildAlignment = alignment;
        return column;
    }

    /// <summary>
    /// A scroll view that clips a child "Content" which grows with its entries: a column from the top, or with
    /// <paramref name="horizontal"/> a row from the left. Add entries under <see cref="ScrollRect.Content"/>. The view's
    /// own image (clear by default) catches drags that start between entries.
    /// </summary>
    public static ScrollRect ScrollList(this SceneObject parent, string name, Place place, bool horizontal = false, float spacing = 0f,
        Color? background = null)
    {
        var view = parent.Image(name, place, background ?? Color.Clear).SceneObject;
        LayoutGroup content = horizontal
            ? view.Row("Content", Place.LeftBand(0), spacing, TextAnchor.MiddleLeft)
            : view.Column("Content", Place.TopBand(0), spacing);
        content.FitToChildren = true;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content.SceneObject.RectTransform;
        scroll.Horizontal = horizontal;
        scroll.Vertical = !horizontal;
        return scroll;
    }
}
