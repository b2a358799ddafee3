namespace LaneCross.Engine;

/// <summary>
/// Something drawn on a canvas and hit by pointers. The host draws <see cref="DrawColor"/> (colour, transition tint
/// and canvas-group alpha together) inside <see cref="CanvasRect"/>, clipped to <see cref="ClipRect"/>.
/// </summary>
public abstract class Graphic : Component, IAnimatedColor
{
    private Color tintFrom = Color.White;
    private Color tintTo = Color.White;
    private double tintStart;
    private float tintDuration;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers can hit this graphic; a hit goes to this object and bubbles to its parents.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => SceneObject.RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on \"{Name}\" needs an object made with a rect transform.");

    public Canvas? Canvas => UILayout.GetCanvas(Transform);

    public CanvasRect CanvasRect => UILayout.GetCanvasRect(Transform);

    public CanvasPlacement Placement => UILayout.GetPlacement(Transform);

    public CanvasRect? ClipRect => UILayout.GetClipRect(Transform);

    /// <summary>The alpha drawn: colour, tint and every canvas group above.</summary>
    public float EffectiveAlpha => DrawColor.A;

    /// <summary>The selectable transition's colour multiplier, fading on unscaled time.</summary>
    public Color Tint
    {
        get
        {
            if (tintDuration <= 0) return tintTo;
            var t = (float)((Time.UnscaledElapsed - tintStart) / tintDuration);
            return Color.Lerp(tintFrom, tintTo, t);
        }
    }

    public Color DrawColor
    {
        get
        {
            var c = Color * Tint;
            return c.WithAlpha(c.A * CanvasGroup.EffectiveAlpha(SceneObject));
        }
    }

    /// <summary>Fades the tint to <paramref name="target"/> over <paramref name="duration"/> seconds of real time.</summary>
    public void CrossFadeTint(Color target, float duration)
    {
        tintFrom = Tint;
        tintTo = target;
        tintStart = Time.UnscaledElapsed;
        tintDuration = duration;
    }

    /// <summary>Whether a canvas point hits this graphic: inside its rect and its clip rect.</summary>
    public virtual bool IsHit(System.Numerics.Vector2 canvasPoint) =>
        CanvasRect.Contains(canvasPoint) && (ClipRect?.Contains(canvasPoint) ?? true);
}
