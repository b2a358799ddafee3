namespace LaneCross.Engine;

/// <summary>
/// Builds interface elements in a line each: <c>page.Label("Status", Place.Bottom(0, 40, 800, 60), "", 28)</c>. Every
/// factory makes a named child of the given object (so controllers find it by path), places it and returns what it
/// made. Texts take no pointers; images, and the controls built on them, do.
/// </summary>
public static partial class UIKit
{
    public static readonly Color TextColor = Color.White;

    /// <summary>A bare element; with no parent, the root of a template or a layout.</summary>
    public static SceneObject Element(this SceneObject? parent, string name, Place place)
    {
        var element = new SceneObject(name, parent?.Transform, rect: true);
        place.ApplyTo(element.RectTransform!);
        return element;
    }

    /// <summary>A picture, or without one a plain rectangle of <paramref name="color"/> (white by default).</summary>
    public static Image Image(this SceneObject parent, string name, Place place, Color? color = null, Sprite? sprite = null)
    {
        var image = parent.Element(name, place).AddComponent<Image>();
        image.Color = color ?? Color.White;
        image.Sprite = sprite;
        return image;
    }

    public static Text Label(this SceneObject parent, string name, Place place, string content, int fontSize = 24,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = parent.Element(name, place).AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Alignment = alignment;
        text.Color = TextColor;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>
    /// A full-size rectangle that takes every press over its parent, so nothing drawn before it (a page under an
    /// overlay, the battlefield under a menu) is reached. <paramref name="dim"/> is its black's opacity.
    /// </summary>
    public static Image Blocker(this SceneObject parent, float dim = 0f, string name = "Blocker") =>
        parent.Image(name, Place.Stretch, Color.Black.WithAlpha(dim));
}
