using System.Numerics;

namespace LaneCross.Engine;

/// <summary>The box a rig's rest pose covers, in world units about its feet, facing right: how far it reaches behind
/// (<see cref="Left"/>, negative) and ahead (<see cref="Right"/>), and from its lowest point to its top.</summary>
public readonly record struct RigBounds(float Left, float Right, float Bottom, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    /// <summary>The rest pose's box, leaving out the part named <paramref name="except"/> (the marker under the feet).</summary>
    public static RigBounds Of(Rig rig, string? except = null)
    {
        var at = new Dictionary<string, Vector2>(StringComparer.Ordinal);
        float left = 0, right = 0, bottom = 0, top = 0;
        foreach (var part in rig.Parts)
        {
            var position = (part.Parent is { } parent ? at[parent] : Vector2.Zero) + part.Rest;
            at[part.Name] = position;
            if (part.Sprite is not { } sprite || part.Name == except) continue;
            var size = sprite.Size;
            left = MathF.Min(left, position.X - sprite.Pivot.X * size.X);
            right = MathF.Max(right, position.X + (1 - sprite.Pivot.X) * size.X);
            bottom = MathF.Min(bottom, position.Y - sprite.Pivot.Y * size.Y);
            top = MathF.Max(top, position.Y + (1 - sprite.Pivot.Y) * size.Y);
        }
        return new RigBounds(left, right, bottom, top);
    }
}
