using LaneCross.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Draws the world's sprite renderers through the main camera, in sorting order, ties in creation order. A sprite
/// wholly outside the frame is not drawn.
/// </summary>
internal sealed class SpriteDrawer(TextureCache textures)
{
    private static readonly Comparison<SpriteRenderer> DrawOrder = static (a, b) =>
    {
        int byOrder = a.SortingOrder.CompareTo(b.SortingOrder);
        return byOrder != 0 ? byOrder : a.CreationSequence.CompareTo(b.CreationSequence);
    };

    private readonly List<SpriteRenderer> visible = [];
    private readonly WorldPlacements placements = new();
    private float frameWidth, frameHeight;
    private BlendState blend = BlendState.AlphaBlend;

    /// <summary>The sprites drawn in the last frame.</summary>
    public int LastCount { get; private set; }

    public void Draw(SpriteBatch batch, World world, Camera camera, float pixelScale)
    {
        Collect(world);
        var space = new FrameSpace(camera, pixelScale);
        frameWidth = FramePresenter.Width * pixelScale;
        frameHeight = FramePresenter.Height * pixelScale;
        LastCount = 0;
        Begin(batch, BlendState.AlphaBlend);
        foreach (var renderer in visible)
            DrawOne(batch, renderer, space);
        batch.End();
        placements.Clear();
    }

    private void Collect(World world)
    {
        visible.Clear();
        var objects = world.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var o = objects[i];
            if (!o.ActiveInHierarchy)
                continue;
            var components = o.Components;
            for (int c = 0; c < components.Count; c++)
                if (components[c] is SpriteRenderer { Enabled: true, Sprite: not null } r && r.Color.A > 0f)
                    visible.Add(r);
        }
        visible.Sort(DrawOrder);
    }

    private void DrawOne(SpriteBatch batch, SpriteRenderer renderer, FrameSpace space)
    {
        var sprite = renderer.Sprite!;
        var placement = placements.Of(renderer.Transform);
        var at = space.ToFrame(placement.Position);
        var lossy = placement.Scale;
        var effects = SpriteEffects.None;
        bool flipX = renderer.FlipX ^ (lossy.X < 0), flipY = renderer.FlipY ^ (lossy.Y < 0);
        if (flipX) effects |= SpriteEffects.FlipHorizontally;
        if (flipY) effects |= SpriteEffects.FlipVertically;
        float pixels = space.PixelsPerUnit / sprite.PixelsPerUnit;
        var scale = new Vector2(MathF.Abs(lossy.X) * pixels, MathF.Abs(lossy.Y) * pixels);
        // World angles turn anticlockwise with y up; on the frame y runs down, so the sign flips.
        float rotation = -MathHelper.ToRadians(placement.Rotation);
        var rect = sprite.Rect;
        if (SpriteReach.LiesOutside(at, sprite.Pivot, new System.Numerics.Vector2(scale.X * rect.Width, scale.Y * rect.Height), frameWidth, frameHeight))
            return;
        LastCount++;
        // A flip mirrors the picture inside its quad, so the origin is mirrored too: the sprite turns about its pivot.
        float pivotX = flipX ? 1f - sprite.Pivot.X : sprite.Pivot.X, pivotY = flipY ? 1f - sprite.Pivot.Y : sprite.Pivot.Y;
        var origin = new Vector2(pivotX * rect.Width, (1f - pivotY) * rect.Height);
        var color = renderer.Color.Premultiplied();
        var gpu = textures.Get(sprite.Texture);
        if (gpu is null)
        {
            // Placeholder: the sprite's own size in magenta.
            batch.Draw(textures.White, new Vector2(at.X, at.Y), null, Microsoft.Xna.Framework.Color.Magenta * color.A,
                rotation, new Vector2(pivotX, 1f - pivotY), scale * new Vector2(rect.Width, rect.Height), SpriteEffects.None, 0);
            return;
        }
        // A solid picture drawn solid covers what lies below it whether blended or not; unblended costs less to fill.
        var wanted = color.A == 255 && textures.IsOpaque(gpu) ? BlendState.Opaque : BlendState.AlphaBlend;
        if (wanted != blend)
        {
            batch.End();
            Begin(batch, wanted);
        }
        batch.Draw(gpu, new Vector2(at.X, at.Y), new XnaRectangle(rect.X, rect.Y, rect.Width, rect.Height), color, rotation, origin, scale, effects, 0);
    }

    private void Begin(SpriteBatch batch, BlendState state)
    {
        blend = state;
        batch.Begin(SpriteSortMode.Deferred, state, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
    }
}
