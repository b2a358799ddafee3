using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Where a rect transform sits in its canvas: a canvas point is <c>Origin + Scale * local</c>, where local space
/// has the element's pivot at zero and holds the element's own <see cref="LocalRect"/>. Rotation (degrees about
/// the pivot, summed up the chain) is for drawing only; hit tests use the unrotated rect.
/// </summary>
public readonly record struct CanvasPlacement(Vector2 Origin, Vector2 Scale, float Rotation, CanvasRect LocalRect)
{
    public Vector2 ToCanvas(Vector2 local) => Origin + Scale * local;

    public Vector2 ToLocal(Vector2 canvas) =>
        new(Scale.X == 0 ? 0 : (canvas.X - Origin.X) / Scale.X, Scale.Y == 0 ? 0 : (canvas.Y - Origin.Y) / Scale.Y);

    /// <summary>The element's rect in canvas units.</summary>
    public CanvasRect Rect
    {
        get
        {
            var a = ToCanvas(LocalRect.Min);
            var b = ToCanvas(LocalRect.Max);
            return CanvasRect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }
}
