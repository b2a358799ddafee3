using LaneCross.Engine;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Draws canvases: screen-space ones marked <see cref="Canvas.BehindWorld"/> before the sprites, then world-space ones
/// over the sprites, then the other screen-space ones by sorting order. Each tree is walked parents first; canvas-group alpha multiplies down it and rect masks clip what lies below them.
/// </summary>
internal sealed class CanvasDrawer(GraphicsDevice device, TextureCache textures, TextDrawer texts)
{
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly ImageDrawer images = new(textures);
    private readonly List<Canvas> roots = [];
    private readonly List<Canvas> worldCanvases = [];
    private readonly List<Canvas> screenCanvases = [];
    private readonly List<Canvas> behindCanvases = [];
    private SpriteBatch? batch;
    private XnaRectangle? scissor;
    private float pixelScale = 1f;

    public int LastGraphicCount { get; private set; }

    /// <summary>Starts a frame: draws the canvases that stand behind the sprites.</summary>
    public void DrawBehindWorld(SpriteBatch spriteBatch, float framePixelScale)
    {
        batch = spriteBatch;
        pixelScale = framePixelScale;
        LastGraphicCount = 0;
        texts.BeginFrame();
        CollectRoots();
        foreach (var canvas in behindCanvases)
            DrawTree(canvas, CanvasSpace.Screen(pixelScale));
        batch = null;
    }

    /// <summary>Draws the world-space canvases over the sprites, after <see cref="DrawBehindWorld"/>.</summary>
    public void DrawInWorld(SpriteBatch spriteBatch, Camera camera, float framePixelScale)
    {
        batch = spriteBatch;
        pixelScale = framePixelScale;
        foreach (var canvas in worldCanvases)
            DrawTree(canvas, CanvasSpace.World(canvas, camera, pixelScale));
        batch = null;
    }

    /// <summary>Ends a frame: draws the screen-space canvases over everything, by sorting order.</summary>
    public void DrawOnScreen(SpriteBatch spriteBatch, float framePixelScale)
    {
        batch = spriteBatch;
        pixelScale = framePixelScale;
        foreach (var canvas in screenCanvases)
            DrawTree(canvas, CanvasSpace.Screen(pixelScale));
        batch = null;
    }

    // The engine's own order, the one pointers are routed by, split by space.
    private void CollectRoots()
    {
        worldCanvases.Clear();
        screenCanvases.Clear();
        behindCanvases.Clear();
        Canvas.GetRootCanvasesInDrawOrder(roots);
        foreach (var canvas in roots)
            (canvas.RenderMode == CanvasRenderMode.WorldSpace ? worldCanvases : canvas.BehindWorld ? behindCanvases : screenCanvases).Add(canvas);
        roots.Clear();
    }

    private void DrawTree(Canvas canvas, CanvasSpace space)
    {
        scissor = null;
        Begin();
        Visit(canvas.Transform, space, 1f, null);
        batch!.End();
    }

    private void Visit(Transform node, in CanvasSpace space, float alpha, CanvasRect? clip)
    {
        var owner = node.Owner;
        if (!owner.ActiveInHierarchy)
            return;
        Graphic? graphic = null;
        var components = owner.Components;
        for (int c = 0; c < components.Count; c++)
        {
            switch (components[c])
            {
                case CanvasGroup { Enabled: true } group:
                    alpha = (group.IgnoreParentGroups ? 1f : alpha) * Math.Clamp(group.Alpha, 0f, 1f);
                    break;
                case RectMask { Enabled: true }:
                    var own = UILayout.GetCanvasRect(node);
                    clip = clip is { } outer ? outer.Intersect(own) : own;
                    break;
                case Graphic g when graphic is null && g.Enabled:
                    graphic = g;
                    break;
            }
        }
        if (graphic is not null && alpha > 0f)
            DrawGraphic(graphic, space, alpha, clip);
        for (int i = 0; i < node.ChildCount; i++)
            Visit(node.GetChild(i), space, alpha, clip);
    }

    private void DrawGraphic(Graphic graphic, in CanvasSpace space, float groupAlpha, CanvasRect? clip)
    {
        var tinted = graphic.Color * graphic.Tint;
        if (tinted.A * groupAlpha <= 0f)
            return;
        var placement = UILayout.GetPlacement(graphic.Transform);
        if (clip is { } mask && LiesOutside(graphic, placement, mask))
            return;
        if (!SetClip(clip, space))
            return;
        var color = tinted.Premultiplied(groupAlpha);
        LastGraphicCount++;
        if (graphic is Image image)
            images.Draw(batch!, image, placement, space, color);
        else if (graphic is Engine.Text text)
            texts.Draw(batch!, text, placement, space, color, groupAlpha);
    }

    // A list entry scrolled out of its window draws nothing: skipped, it costs no batch break either. Turned
    // graphics and text allowed past its rect may reach beyond the rect, so they are always drawn.
    private static bool LiesOutside(Graphic graphic, in CanvasPlacement placement, CanvasRect mask)
    {
        if (placement.Rotation != 0f)
            return false;
        if (graphic is Engine.Text { HorizontalOverflow: HorizontalWrapMode.Overflow } or Engine.Text { VerticalOverflow: VerticalWrapMode.Overflow })
            return false;
        var rect = placement.Rect;
        return rect.XMax < mask.X || rect.X > mask.XMax || rect.YMax < mask.Y || rect.Y > mask.YMax;
    }

    // Returns false when the clip leaves nothing to draw.
    private bool SetClip(CanvasRect? clip, in CanvasSpace space)
    {
        XnaRectangle? wanted = null;
        if (clip is { } c)
        {
            var a = space.ToFrame(c.Min);
            var b = space.ToFrame(c.Max);
            int x0 = (int)MathF.Floor(MathF.Min(a.X, b.X)), x1 = (int)MathF.Ceiling(MathF.Max(a.X, b.X));
            int y0 = (int)MathF.Floor(MathF.Min(a.Y, b.Y)), y1 = (int)MathF.Ceiling(MathF.Max(a.Y, b.Y));
            var frame = new XnaRectangle(0, 0, (int)MathF.Round(FramePresenter.Width * pixelScale), (int)MathF.Round(FramePresenter.Height * pixelScale));
            var r = XnaRectangle.Intersect(frame, new XnaRectangle(x0, y0, x1 - x0, y1 - y0));
            if (r.Width <= 0 || r.Height <= 0)
                return false;
            wanted = r;
        }
        if (wanted == scissor)
            return true;
        batch!.End();
        scissor = wanted;
        Begin();
        return true;
    }

    private void Begin()
    {
        if (scissor is { } r)
            device.ScissorRectangle = r;
        batch!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None,
            scissor is null ? RasterizerState.CullNone : Clipped);
    }
}
