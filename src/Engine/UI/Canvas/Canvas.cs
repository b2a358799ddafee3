using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// The root of a tree of interface elements (it needs a rect transform). Screen-space canvases share one scale:
/// the largest that fits the 1136×640 reference into the screen; the canvas then spans the whole screen, so its
/// size in canvas units is the screen size divided by that scale. Canvas point (0, 0) is the bottom-left corner.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceResolution = new(1136, 640);

    public CanvasRenderMode RenderMode
    {
        get;
        set
        {
            field = value;
            UILayout.Invalidate();
        }
    } = CanvasRenderMode.ScreenSpace;

    /// <summary>Canvases with a higher order are drawn later, on top, and take pointers first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>
    /// A screen-space canvas drawn before the world's sprites, as a backdrop they stand in front of (a menu showing a
    /// unit's live figure over its window). It still takes pointers before the world.
    /// </summary>
    public bool BehindWorld { get; set; }

    /// <summary>Screen pixels per canvas unit of every screen-space canvas.</summary>
    public static float ScreenScaleFactor => ScaleFactorFor(new Vector2(Screen.Width, Screen.Height));

    public static float ScaleFactorFor(Vector2 screenSize)
    {
        var scale = MathF.Min(screenSize.X / ReferenceResolution.X, screenSize.Y / ReferenceResolution.Y);
        return scale > 0 && float.IsFinite(scale) ? scale : 1f;
    }

    /// <summary>The canvas's size in canvas units.</summary>
    public Vector2 Size => RenderMode == CanvasRenderMode.ScreenSpace
        ? new Vector2(Screen.Width, Screen.Height) / ScreenScaleFactor
        : (SceneObject.RectTransform?.SizeDelta ?? Vector2.Zero);

    public CanvasRect Rect => UILayout.GetCanvasRect(Transform);

    /// <summary>True for a canvas that starts a tree; canvases nested in another canvas's tree draw as part of it.</summary>
    public bool IsRoot => Transform.Parent is not RectTransform;

    public static Vector2 ScreenToCanvas(Vector2 screen) => screen / ScreenScaleFactor;

    public static Vector2 CanvasToScreen(Vector2 canvas) => canvas * ScreenScaleFactor;

    /// <summary>A world-space canvas point in world units (through this canvas's transform).</summary>
    public Vector3 CanvasToWorld(Vector2 canvas) => Transform.TransformPoint(new Vector3(canvas, 0));

    // A root's rect depends on whether it holds a canvas.
    protected internal override void OnEnable()
    {
        SceneObject.World!.GetSystem<CanvasRegistry>().Enabled.Add(this);
        UILayout.Invalidate();
    }

    protected internal override void OnDisable()
    {
        SceneObject.World!.GetSystem<CanvasRegistry>().Enabled.Remove(this);
        UILayout.Invalidate();
    }

    /// <summary>Active and enabled root canvases, in drawing order (lowest sorting order first, ties in hierarchy order: the roots' sibling order).</summary>
    public static void GetRootCanvasesInDrawOrder(List<Canvas> results)
    {
        if (World.Current?.FindSystem<CanvasRegistry>() is not { } registry) return;
        var start = results.Count;
        foreach (var canvas in registry.Enabled)
        {
            if (!canvas.IsActiveAndEnabled || !canvas.IsRoot) continue;
            var at = results.Count;
            while (at > start && DrawsAfter(results[at - 1], canvas)) at--;
            results.Insert(at, canvas);
        }
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder : HierarchyOrder.Compare(a.Transform, b.Transform) > 0;

    /// <summary>Every graphic of this canvas that should be drawn, back to front: parents before children, earlier siblings first.</summary>
    public void GetGraphicsInDrawOrder(List<Graphic> results) => Collect(Transform, results);

    private static void Collect(Transform node, List<Graphic> results)
    {
        if (!node.Owner.ActiveInHierarchy) return;
        var graphic = UIComponents.Get<Graphic>(node.Owner);
        if (graphic is { IsActiveAndEnabled: true }) results.Add(graphic);
        for (int i = 0; i < node.ChildCount; i++) Collect(node.GetChild(i), results);
    }
}
