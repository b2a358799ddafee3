using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Where a canvas's points land on the frame: a screen-space canvas covers the frame one unit per pixel;
/// a world-space canvas goes through its transform and the camera.
/// </summary>
internal readonly struct CanvasSpace
{
    private readonly Canvas? worldCanvas;
    private readonly FrameSpace camera;

    private CanvasSpace(Canvas? worldCanvas, FrameSpace camera, float pixelsPerUnit, float rotation)
    {
        this.worldCanvas = worldCanvas;
        this.camera = camera;
        PixelsPerUnit = pixelsPerUnit;
        Rotation = rotation;
    }

    /// <summary>Frame pixels per canvas unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The canvas's own turn on the frame, degrees anticlockwise.</summary>
    public float Rotation { get; }

    public static CanvasSpace Screen() => new(null, default, FramePresenter.Height / Canvas.ReferenceResolution.Y, 0);

    public static CanvasSpace World(Canvas canvas, Camera camera)
    {
        var space = new FrameSpace(camera);
        var scale = canvas.Transform.LossyScale;
        return new CanvasSpace(canvas, space, MathF.Abs(scale.Y) * space.PixelsPerUnit, canvas.Transform.Rotation);
    }

    public Vector2 ToFrame(Vector2 canvasPoint)
    {
        if (worldCanvas is null)
            return new Vector2(canvasPoint.X * PixelsPerUnit, FramePresenter.Height - canvasPoint.Y * PixelsPerUnit);
        return camera.ToFrame(worldCanvas.CanvasToWorld(canvasPoint));
    }
}
