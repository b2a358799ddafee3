using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Project-wide physics settings (gravity and which layers report each other) and queries over the current
/// world's colliders. The settings outlive worlds and scenes, like the time scale.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = -1;

    public static readonly Vector2 DefaultGravity = new(0f, -9.81f);

    public static Vector2 Gravity { get; set; } = DefaultGravity;

    internal static LayerCollisionMatrix LayerMatrix { get; } = new();

    public static void SetLayerCollision(int a, int b, bool reports) => LayerMatrix.Set(a, b, reports);

    public static bool GetLayerCollision(int a, int b) => LayerMatrix.Get(a, b);

    /// <summary>The same by layer names from <see cref="Layers"/>; an unknown name is refused.</summary>
    public static void SetLayerCollision(string a, string b, bool reports) =>
        LayerMatrix.Set(LayerNamed(a), LayerNamed(b), reports);

    public static bool GetLayerCollision(string a, string b) => LayerMatrix.Get(LayerNamed(a), LayerNamed(b));

    /// <summary>Gravity back to its default and every layer pair reporting again.</summary>
    public static void ResetSettings()
    {
        Gravity = DefaultGravity;
        LayerMatrix.Reset();
    }

    /// <summary>An enabled collider on an active object whose area holds the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) =>
        Physics2DSystem.Current.OverlapPoint(point, layerMask);

    /// <summary>An enabled collider on an active object whose area meets the box, or null.</summary>
    public static Collider2D? OverlapBox(Vector2 center, Vector2 size, int layerMask = AllLayers) =>
        Physics2DSystem.Current.OverlapBox(Aabb2D.FromCenter(center, size), null, layerMask);

    /// <summary>Appends every collider whose area meets the box to <paramref name="results"/>; returns how many.</summary>
    public static int OverlapBox(Vector2 center, Vector2 size, List<Collider2D> results, int layerMask = AllLayers)
    {
        var before = results.Count;
        Physics2DSystem.Current.OverlapBox(Aabb2D.FromCenter(center, size), results, layerMask);
        return results.Count - before;
    }

    private static int LayerNamed(string name)
    {
        var layer = Layers.NameToLayer(name);
        if (layer < 0)
        {
            throw new ArgumentException($"No layer is named \"{name}\".", nameof(name));
        }

        return layer;
    }
}
