using System.Numerics;
using LaneCross.Engine;

/// <summary>
/// Where a world position shows on the "WorldCanvas": the canvas sits at the world origin with 0.025 world units
/// per canvas unit, so (x, y) is shown at (x / 0.025, y / 0.025).
/// </summary>
internal static class WorldCanvasPosition
{
    public const string CanvasName = "WorldCanvas";
    public const float WorldUnitsPerCanvasUnit = 0.025f;

    public static Vector3 Of(float x, float y) => new(x / WorldUnitsPerCanvasUnit, y / WorldUnitsPerCanvasUnit, 0f);

    /// <summary>Places an element of the canvas at a canvas-local point (interface elements by their anchored position).</summary>
    public static void Place(Transform element, Vector3 local)
    {
        if (element is RectTransform rect) rect.AnchoredPosition = new Vector2(local.X, local.Y);
        else element.LocalPosition = local;
    }

    /// <summary>Makes <paramref name="element"/> a child of the canvas at scale 1.</summary>
    public static void Attach(SceneObject element, SceneObject canvas)
    {
        element.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        element.Transform.LocalScale = Vector3.One;
    }
}
