using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Conversions from the engine's spaces (world, y up) to frame pixels (top-left origin, y down); the frame has
/// <paramref name="pixelScale"/> pixels per layout pixel.
/// </summary>
internal readonly struct FrameSpace(Camera camera, float pixelScale)
{
    /// <summary>Frame pixels per world unit at the camera's zoom.</summary>
    public float PixelsPerUnit => FramePresenter.Height * pixelScale / (2f * camera.OrthographicSize);

    public Vector2 ToFrame(Vector3 world)
    {
        var viewport = camera.WorldToViewportPoint(world);
        return new Vector2(viewport.X * FramePresenter.Width * pixelScale, (1f - viewport.Y) * FramePresenter.Height * pixelScale);
    }
}
