using System.Numerics;
using LaneCross.Engine;

/// <summary>Moves along a unit's own orientation, as its walking direction is given.</summary>
internal static class UnitMotion
{
    public static void MoveRelative(Transform transform, Vector3 delta)
    {
        var rotation = transform.Rotation;
        if (rotation != 0f)
        {
            var radians = rotation * MathF.PI / 180f;
            var (sin, cos) = MathF.SinCos(radians);
            delta = new Vector3(delta.X * cos - delta.Y * sin, delta.X * sin + delta.Y * cos, delta.Z);
        }
        transform.Position += delta;
    }

    /// <summary>The direction at length 1; a zero direction stays zero.</summary>
    public static Vector3 Normalized(Vector3 direction)
    {
        var length = direction.Length();
        return length > 0f ? direction / length : Vector3.Zero;
    }
}
