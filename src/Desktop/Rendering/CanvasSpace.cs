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

    private readonly float frameHeight;

    private CanvasSpace(Canvas? worldCanvas, FrameSpace camera, float pixelsPerUnit, float rotation, float frameHeight)
    {
        this.worldCanvas = worldCanvas;
        this.camera = camera;
        PixelsPerUnit = pixelsPerUnit;
        Rotation = rotation;
        this.frameHeight = frameHeight;
    }

    /// <summary>Frame pixels per canvas unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The canvas's own turn on the frame, degrees anticlockwise.</summary>
    public float Rotation { get; }

    public static CanvasSpace Screen(float pixelScale) =>
        new(null, default, FramePresenter.Height * pixelScale / Canvas.ReferenceResolution.Y, 0, FramePresenter.Height * pixelScale);

    public static CanvasSpace World(Canvas canvas, Camera camera, float pixelScale)
    {
        var space = new FrameSpace(camera, pixelScale);
        var scale = canvas.Transform.LossyScale;
        return new CanvasSpace(canvas, space, MathF.Abs(scale.Y) * space.PixelsPerUnit, canvas.Transform.Rotation, FramePresenter.Height * pixelScale);
    }

    public Vector2 ToFrame(Vector2 canvasPoint)
    {
        if (worldCanvas is null)
            return new Vector2(canvasPoint.X * PixelsPerUnit, frameHeight - canvasPoint.Y * PixelsPerUnit);
        return camera.ToFrame(worldCanvas.CanvasToWorld(canvasPoint));
    }
}
