using LaneCross.Desktop.Window;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Owns the fixed-size frame every scene is drawn into, and puts it on the window scaled
/// uniformly and centred, with black bars where the aspects differ.
/// </summary>
internal sealed class FramePresenter(GraphicsDevice device) : IDisposable
{
    public const int Width = 1136;
    public const int Height = 640;

    private readonly SpriteBatch batch = new(device);

    public RenderTarget2D Frame { get; } = new(device, Width, Height, false, SurfaceFormat.Color, DepthFormat.None, 0,
        RenderTargetUsage.PreserveContents);

    public Letterbox Letterbox => new(Width, Height, device.PresentationParameters.BackBufferWidth,
        device.PresentationParameters.BackBufferHeight);

    public void BeginFrame() => device.SetRenderTarget(Frame);

    public void Present()
    {
        device.SetRenderTarget(null);
        device.Clear(Color.Black);
        var (x, y, w, h) = Letterbox.Viewport;
        batch.Begin(SpriteSortMode.Immediate, BlendState.Opaque, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(Frame, new Rectangle(x, y, w, h), Color.White);
        batch.End();
    }

    public void Dispose()
    {
        batch.Dispose();
        Frame.Dispose();
    }
}
