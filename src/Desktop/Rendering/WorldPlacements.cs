using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// World position, turn and scale of transforms for one frame, each worked out once. Asking a transform itself
/// walks its parents again for every one of them, which a rig of many parts pays over and over. The same sums in
/// the same order as <see cref="Transform"/>'s, so the numbers are the same.
/// </summary>
internal sealed class WorldPlacements
{
    private readonly Dictionary<Transform, Placement> known = [];

    public void Clear() => known.Clear();

    public Placement Of(Transform transform)
    {
        if (known.TryGetValue(transform, out var placement))
            return placement;
        if (transform.Parent is not { } parent)
            placement = new Placement(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
        else
        {
            var p = Of(parent);
            placement = new Placement(p.Position + Rotate(transform.LocalPosition * p.Scale, p.Rotation),
                p.Rotation + transform.LocalRotation, p.Scale * transform.LocalScale);
        }
        known[transform] = placement;
        return placement;
    }

    private static Vector3 Rotate(Vector3 v, float degrees)
    {
        if (degrees == 0f) return v;
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180f));
        return new Vector3(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos, v.Z);
    }

    internal readonly record struct Placement(Vector3 Position, float Rotation, Vector3 Scale);
}
