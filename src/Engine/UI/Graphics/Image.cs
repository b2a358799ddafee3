using System.Numerics;

namespace LaneCross.Engine;

/// <summary>A sprite (or, without one, a plain rectangle of its colour) stretched over its rect.</summary>
public sealed class Image : Graphic, IAnimatedSprite
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Filling starts at the left (or bottom) edge; when set, at the right (or top).</summary>
    public bool FillFromEnd { get; set; }

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions, centred in the rect, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Nine-slice borders in sprite pixels: left, bottom, right, top.</summary>
    public Vector4 SliceBorder { get; set; }

    /// <summary>The rect the sprite covers in canvas units (the whole rect, or the centred fit with PreserveAspect).</summary>
    public CanvasRect DrawRect
    {
        get
        {
            var rect = CanvasRect;
            if (!PreserveAspect || Sprite is null || rect.Width <= 0 || rect.Height <= 0) return rect;
            float aspect = (float)Sprite.Rect.Width / Sprite.Rect.Height;
            var size = rect.Width / rect.Height > aspect
                ? new Vector2(rect.Height * aspect, rect.Height)
                : new Vector2(rect.Width, rect.Width / aspect);
            var min = rect.Center - size / 2;
            return new CanvasRect(min.X, min.Y, size.X, size.Y);
        }
    }

    /// <summary>
    /// For linear fills, the part of <see cref="DrawRect"/> that shows and the matching fraction of the sprite
    /// (0..1 from its bottom-left). Other types show all of both.
    /// </summary>
    public (CanvasRect Rect, CanvasRect SpriteFraction) VisiblePart
    {
        get
        {
            var rect = DrawRect;
            if (Type != ImageType.Filled || FillMethod == FillMethod.Radial360) return (rect, new CanvasRect(0, 0, 1, 1));
            bool horizontal = FillMethod == FillMethod.Horizontal;
            float start = FillFromEnd ? 1 - FillAmount : 0;
            var fraction = horizontal ? new CanvasRect(start, 0, FillAmount, 1) : new CanvasRect(0, start, 1, FillAmount);
            var shown = new CanvasRect(
                rect.X + fraction.X * rect.Width, rect.Y + fraction.Y * rect.Height,
                fraction.Width * rect.Width, fraction.Height * rect.Height);
            return (shown, fraction);
        }
    }

    /// <summary>Sizes the rect to the sprite's canvas size (one canvas unit per pixel, or per two for art rendered at 2x).</summary>
    public void SetNativeSize()
    {
        if (Sprite is null) return;
        var rt = RectTransform;
        var size = Sprite.CanvasSize;
        var parent = rt.Parent is RectTransform p ? UILayout.GetPlacement(p).LocalRect.Size : Vector2.Zero;
        rt.SizeDelta = RectLayout.SizeDeltaFor(size, parent, rt.AnchorMin, rt.AnchorMax);
        UILayout.Invalidate();
    }
}
