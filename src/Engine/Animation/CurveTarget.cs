/*
 * Connects one clip curve to what it moves or tints, so that sampling a frame needs no component
 * lookup. TryBind resolves the components once and ClipBinding keeps the result; Apply then
 * evaluates the curve and writes a single axis or channel, leaving the others as they are. Colour
 * properties end in SetColor, which relies on TryBind having found a renderer or a tint.
 */
namespace LaneCross.Engine;

/// <summary>One property curve of a clip and what it drives in one animated tree.</summary>
internal readonly struct CurveTarget
{
    private readonly KeyframeCurve curve;
    private readonly AnimatedProperty property;
    private readonly Transform transform;
    // Interface elements move by their anchored position, which is what their layout keeps.
    private readonly RectTransform? rect;
    /// <summary>
    /// At most one of these two is set, and both stay null for a curve that does not drive colour.
    /// </summary>
    private readonly SpriteRenderer? renderer;
    private readonly IAnimatedColor? tint;

    private CurveTarget(KeyframeCurve curve, AnimatedProperty property, Transform transform, SpriteRenderer? renderer, IAnimatedColor? tint)
    {
        this.curve = curve;
        this.property = property;
        this.transform = transform;
        // Null for a plain Transform, which is what sends Apply to LocalPosition instead.
        rect = transform as RectTransform;
        this.renderer = renderer;
        this.tint = tint;
    }

    /// <summary>False when the target has nothing the property can drive (a colour curve on an object without a tint).</summary>
    public static bool TryBind(PropertyCurve curve, Transform target, out CurveTarget bound)
    {
        SpriteRenderer? renderer = null;
        IAnimatedColor? tint = null;
        if (IsColor(curve.Property))
        {
            renderer = target.Owner.GetComponent<SpriteRenderer>();
            tint = renderer is null ? target.Owner.GetComponent<IAnimatedColor>() : null;
            if (renderer is null && tint is null)
            {
                // The default value has no curve to evaluate, so a caller must drop it on false,
                // as ClipBinding does.
                bound = default;
                return false;
            }
        }
        bound = new CurveTarget(curve.Curve, curve.Property, target, renderer, tint);
        return true;
    }

    public void Apply(float time)
    {
        var v = curve.Evaluate(time);
        var t = transform;
        switch (property)
        {
            case AnimatedProperty.LocalPositionX when rect is not null: rect.AnchoredPosition = rect.AnchoredPosition with { X = v }; break;
            case AnimatedProperty.LocalPositionY when rect is not null: rect.AnchoredPosition = rect.AnchoredPosition with { Y = v }; break;
            case AnimatedProperty.LocalPositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
            case AnimatedProperty.LocalPositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
            case AnimatedProperty.RotationZ: t.LocalRotation = v; break;
            case AnimatedProperty.LocalScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
            case AnimatedProperty.LocalScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
            // Any property without a case above is taken for a colour, so a new one of another
            // kind needs its own case: with neither renderer nor tint bound, SetColor would fail
            // on null.
            default: SetColor(v); break;
        }
    }

    private void SetColor(float v)
    {
        // Reads the current colour and replaces one channel, so separate curves for red and alpha
        // add up on the same object.
        var color = renderer?.Color ?? tint!.Color;
        color = property switch
        {
            AnimatedProperty.ColorR => color with { R = v },
            AnimatedProperty.ColorG => color with { G = v },
            AnimatedProperty.ColorB => color with { B = v },
            _ => color with { A = v },
        };
        if (renderer is not null) renderer.Color = color;
        else tint!.Color = color;
    }

    private static bool IsColor(AnimatedProperty property) =>
        property is AnimatedProperty.ColorR or AnimatedProperty.ColorG or AnimatedProperty.ColorB or AnimatedProperty.ColorA;
}
