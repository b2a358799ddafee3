using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// An orthographic camera looking down the z axis at its transform's position.
/// Viewport points run 0..1 from the bottom-left corner; screen points are pixels of
/// <see cref="Screen"/>, also from the bottom-left, y up. The z of a converted point is carried through.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private static readonly List<Camera> found = new();
    private float? aspect;

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Width over height; follows the screen unless set.</summary>
    public float Aspect
    {
        get => aspect ?? Screen.Aspect;
        set => aspect = value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), "An aspect must be positive.");
    }

    public Color BackgroundColor { get; set; } = new(0.19f, 0.30f, 0.47f);

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main
    {
        get
        {
            SceneObject.FindObjectsOfType(found);
            try
            {
                foreach (var camera in found)
                    if (camera.IsActiveAndEnabled && camera.Tag == MainCameraTag) return camera;
                return null;
            }
            finally { found.Clear(); }
        }
    }

    public void ResetAspect() => aspect = null;

    /// <summary>Size of the view in world units.</summary>
    public Vector2 ViewSize => new(2f * OrthographicSize * Aspect, 2f * OrthographicSize);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var centre = Transform.Position;
        var size = ViewSize;
        return new Vector3((world.X - centre.X) / size.X + 0.5f, (world.Y - centre.Y) / size.Y + 0.5f, world.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var centre = Transform.Position;
        var size = ViewSize;
        return new Vector3(centre.X + (viewport.X - 0.5f) * size.X, centre.Y + (viewport.Y - 0.5f) * size.Y, viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var viewport = WorldToViewportPoint(world);
        return new Vector3(viewport.X * Screen.Width, viewport.Y * Screen.Height, viewport.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / Screen.Width, screen.Y / Screen.Height, screen.Z));
}
