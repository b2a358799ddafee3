/*
 * Gives colliders and overlap queries a box whose tests rely on Min not exceeding Max on either
 * axis.
 */
using System.Numerics;

namespace LaneCross.Engine;

/// <summary>An axis-aligned box in world units; edges touching count as overlapping.</summary>
public readonly record struct Aabb2D(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    public static Aabb2D FromCenter(Vector2 center, Vector2 size)
    {
        // A mirrored scale can make a size negative; without Abs, size (-2, 4) around the origin
        // would put Min.X at 1 and Max.X at -1.
        var half = Vector2.Abs(size) * 0.5f;
        return new Aabb2D(center - half, center + half);
    }

    public bool Overlaps(in Aabb2D other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;
}
