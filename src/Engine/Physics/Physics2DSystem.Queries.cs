/*
 * Answers point and box queries by walking the collider slots in id order, so a single-result
 * query returns the match with the lowest id. Bounds are computed from the transforms during the
 * query, so movement since the last step counts.
 */
namespace LaneCross.Engine;

public sealed partial class Physics2DSystem
{
    internal Collider2D? OverlapPoint(System.Numerics.Vector2 point, int layerMask)
    {
        for (var id = 0; id < colliderHighWater; id++)
        {
            var collider = colliders[id];
            if (collider is not null && Matches(collider, layerMask) && collider.ComputeBounds().Contains(point))
            {
                return collider;
            }
        }

        return null;
    }

    /// <summary>With no list, returns the first collider met; with one, appends them all and returns null.</summary>
    internal Collider2D? OverlapBox(Aabb2D box, List<Collider2D>? results, int layerMask)
    {
        for (var id = 0; id < colliderHighWater; id++)
        {
            var collider = colliders[id];
            if (collider is null || !Matches(collider, layerMask) || !collider.ComputeBounds().Overlaps(box))
            {
                continue;
            }

            if (results is null)
            {
                return collider;
            }

            results.Add(collider);
        }

        return null;
    }

    /// <summary>
    /// Layer 3 tests bit value 8, and a mask of -1 accepts every layer. The comparison is with
    /// zero, not "greater than", because bit 31 makes the result negative.
    /// </summary>
    private static bool Matches(Collider2D collider, int layerMask) =>
        IsLive(collider) && (layerMask & (1 << (collider.SceneObject.Layer & 31))) != 0;
}
