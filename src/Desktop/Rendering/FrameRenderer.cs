using LaneCross.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace LaneCross.Desktop.Rendering;

/// <summary>Draws one frame of every loaded scene into the fixed-size frame: the world, then the canvases.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly SpriteDrawer sprites;

    public FrameRenderer(GraphicsDevice device)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        Textures = new TextureCache(device);
        sprites = new SpriteDrawer(Textures);
    }

    public TextureCache Textures { get; }

    public void Draw(World world)
    {
        var camera = Camera.Main;
        device.Clear(camera?.BackgroundColor.Opaque() ?? Microsoft.Xna.Framework.Color.Black);
        if (camera is not null)
            sprites.Draw(batch, world, camera);
    }

    public void Dispose()
    {
        batch.Dispose();
        Textures.Dispose();
    }
}
