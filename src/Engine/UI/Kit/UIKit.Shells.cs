using System.Numerics;

namespace LaneCross.Engine;

public static partial class UIKit
{
    public static readonly Color PanelColor = new(0.12f, 0.14f, 0.24f);

    /// <summary>The root of a screen: a canvas drawn over the world, higher <paramref name="sortingOrder"/> on top.</summary>
    public static SceneObject ScreenCanvas(string name = "Canvas", int sortingOrder = 0)
    {
        var root = new SceneObject(name, null, rect: true);
        root.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return root;
    }

    /// <summary>A canvas in the world (life labels, damage numbers): one canvas unit is <paramref name="worldUnitsPerUnit"/> world units.</summary>
    public static SceneObject WorldCanvas(string name, float worldUnitsPerUnit)
    {
        var root = new SceneObject(name, null, rect: true);
        root.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
        root.Transform.LocalScale = new Vector3(worldUnitsPerUnit, worldUnitsPerUnit, 1);
        return root;
    }

    /// <summary>
    /// A page: a full-screen element named <paramref name="name"/> with a <see cref="CanvasGroup"/> for fades. A page is
    /// on screen while it is active; the page manager finds pages as the direct children of one parent by these names,
    /// activates the one it shows and calls the controller the layout put on it. Hidden (inactive) unless
    /// <paramref name="shown"/>.
    /// </summary>
    public static SceneObject Page(SceneObject? parent, string name, bool shown = false)
    {
        var page = parent.Element(name, Place.Stretch);
        page.AddComponent<CanvasGroup>();
        page.SetActive(shown);
        return page;
    }

    /// <summary>
    /// An overlay: a full-screen element like a page, holding a dimming "Blocker" that keeps presses from what lies
    /// under it, and over that the "Panel" at <paramref name="panel"/> that the layout fills. Hidden unless shown.
    /// </summary>
    public static OverlayShell Overlay(SceneObject? parent, string name, Place panel, float dim = 0.6f, Color? panelColor = null,
        bool shown = false)
    {
        var root = Page(parent, name, shown);
        root.Blocker(dim);
        var body = root.Image("Panel", panel, panelColor ?? PanelColor).SceneObject;
        return new OverlayShell(root, body);
    }
}
