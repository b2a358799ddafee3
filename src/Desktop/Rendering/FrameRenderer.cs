using LaneCross.Desktop.Text;
using LaneCross.Engine;
using Microsoft.Xna.Framework.Graphics;

namespace LaneCross.Desktop.Rendering;

/// <summary>Draws one frame of every loaded scene into the fixed-size frame: sprites, world canvases, screen canvases.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GraphicsDevice device;
    private SpriteBatch batch;
    private readonly SpriteDrawer sprites;
    private readonly CanvasDrawer canvases;
    private readonly FontLibrary fonts;

    public FrameRenderer(GraphicsDevice device, string assetsFolder)
    {
        this.device = device;
        batch = new SpriteBatch(device);
        Textures = new TextureCache(device);
        fonts = new FontLibrary(assetsFolder);
        sprites = new SpriteDrawer(Textures);
        canvases = new CanvasDrawer(device, Textures, new TextDrawer(fonts));
    }

    public TextureCache Textures { get; }

    /// <summary>Set by the battle benchmark to see where the drawing goes.</summary>
    public DrawParts? Parts { get; set; }

    public int LastSpriteCount => sprites.LastCount;

    public int LastGraphicCount => canvases.LastGraphicCount;

    /// <summary>Draws into the bound frame, which has <paramref name="pixelScale"/> pixels per layout pixel.</summary>
    public void Draw(World world, float pixelScale)
    {
        var camera = MainCamera(world);
        device.Clear(camera?.BackgroundColor.Opaque() ?? Microsoft.Xna.Framework.Color.Black);
        Parts?.Mark();
        canvases.DrawBehindWorld(batch, pixelScale);
        Parts?.Mark();
        if (camera is not null)
            sprites.Draw(batch, world, camera, pixelScale);
        Parts?.Mark();
        if (camera is not null)
            canvases.DrawInWorld(batch, camera, pixelScale);
        Parts?.Mark();
        canvases.DrawOnScreen(batch, pixelScale);
        Parts?.Mark();
    }

    /// <summary>Starts a fresh batch after a frame that failed part-way, when the old one may be left begun.</summary>
    public void Recover()
    {
        batch.Dispose();
        batch = new SpriteBatch(device);
    }

    // The same choice as Camera.Main, without its search list.
    private static Camera? MainCamera(World world)
    {
        var objects = world.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            if (!objects[i].ActiveInHierarchy || objects[i].Tag != Camera.MainCameraTag)
                continue;
            var components = objects[i].Components;
            for (int c = 0; c < components.Count; c++)
                if (components[c] is Camera { Enabled: true } camera)
                    return camera;
        }
        return null;
    }

    public void Dispose()
    {
        batch.Dispose();
        fonts.Dispose();
        Textures.Dispose();
    }
}
