using System.Numerics;

namespace LaneCross.Engine;

/// <summary>An axis-aligned box area. The object's rotation is ignored; its lossy scale stretches the box.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Aabb2D ComputeBounds()
    {
        var t = Place ?? Transform;
        var position = t.Position;
        var scale = t.LossyScale;
        var scale2 = new Vector2(scale.X, scale.Y);
        var center = new Vector2(position.X, position.Y) + Offset * scale2;
        return Aabb2D.FromCenter(center, Size * scale2);
    }
}
