using System.Numerics;

namespace LaneCross.Engine;

/// <summary>Builds a rig onto a scene object: one child object per part (with a sprite renderer where it has a picture)
/// and an animator on the object itself, so the clips' events reach the object's own components.</summary>
public static class RigBuilder
{
    /// <summary>
    /// Adds the rig's parts below <paramref name="root"/> and an <see cref="Animator"/> on it, playing the rig's clips
    /// through its controller. Facing left mirrors every picture about its pivot and every x offset and turn.
    /// Sorting orders are the parts' layers plus <paramref name="sortingBase"/>.
    /// </summary>
    public static Animator Build(SceneObject root, Rig rig, bool faceLeft = false, int sortingBase = 0)
    {
        var animation = RigAnimation.For(rig, faceLeft);
        var made = new Dictionary<string, Transform>(StringComparer.Ordinal);
        foreach (var part in rig.Parts)
        {
            var parent = part.Parent is null ? root.Transform : made[part.Parent];
            var o = new SceneObject(part.Name, parent);
            o.Transform.LocalPosition = new Vector3(faceLeft ? -part.Rest.X : part.Rest.X, part.Rest.Y, 0);
            made[part.Name] = o.Transform;
            if (part.Sprite is null) continue;
            var renderer = o.AddComponent<SpriteRenderer>();
            renderer.Sprite = part.Sprite;
            renderer.SortingOrder = sortingBase + part.Layer;
            renderer.FlipX = faceLeft;
        }
        var animator = root.AddComponent<Animator>();
        animator.Controller = animation.Controller;
        return animator;
    }
}
