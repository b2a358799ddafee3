using LaneCross.Desktop.Window;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Owns the frame every scene is drawn into, and puts it on the window centred, with black bars where the aspects
/// differ. The frame keeps the 1136×640 layout but has as many pixels as the window shows of it, so a large window
/// draws the 2× art and the text at its own resolution instead of enlarging a small picture.
/// </summary>
internal sealed class FramePresenter(GraphicsDevice device) : IDisposable
{
    public const int Width = 1136;
    public const int Height = 640;

    private readonly SpriteBatch batch = new(device);

    public RenderTarget2D Frame { get; private set; } = MakeFrame(device, Width, Height);

    /// <summary>Frame pixels per layout pixel: 1 in a window of 1136×640 or smaller, 1.6875 at 1920×1080.</summary>
    public float PixelScale => Frame.Height / (float)Height;

    public Letterbox Letterbox => new(Width, Height, device.PresentationParameters.BackBufferWidth,
        device.PresentationParameters.BackBufferHeight);

    public void BeginFrame()
    {
        var (_, _, w, h) = Letterbox.Viewport;
        if (h <= Height) (w, h) = (Width, Height);
        if (Frame.Width != w || Frame.Height != h)
        {
            Frame.Dispose();
            Frame = MakeFrame(device, w, h);
        }
        device.SetRenderTarget(Frame);
    }

    private static RenderTarget2D MakeFrame(GraphicsDevice device, int width, int height) =>
        new(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    public void Present()
    {
        device.SetRenderTarget(null);
        var (x, y, w, h) = Letterbox.Viewport;
        // Bars only where the frame leaves some: a frame that covers the window hides whatever was there.
        var back = device.PresentationParameters;
        if ((x, y, w, h) != (0, 0, back.BackBufferWidth, back.BackBufferHeight))
            device.Clear(Color.Black);
        // Shown pixel for pixel, each window pixel is one frame pixel: nearest sampling gives the same picture for
        // a quarter of the texture reads.
        var sampler = (w, h) == (Frame.Width, Frame.Height) ? SamplerState.PointClamp : SamplerState.LinearClamp;
        batch.Begin(SpriteSortMode.Immediate, BlendState.Opaque, sampler, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(Frame, new Rectangle(x, y, w, h), Color.White);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        Frame.Dispose();
    }
}
