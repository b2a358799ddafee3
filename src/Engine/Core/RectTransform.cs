using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// The transform of an interface element: anchors and pivot in the parent's rect (0..1),
/// an anchored position and a size delta in canvas units. The UI toolkit computes the rect.
/// </summary>
public class RectTransform : Transform
{
    internal RectTransform(SceneObject owner) : base(owner) { }

    // Every change marks the toolkit's placements stale, so a rect read right after a move shows the move.
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f, 0.5f);

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f, 0.5f);

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 SizeDelta
    {
        get;
        set => Change(ref field, value);
    } = new(100f, 100f);

    /// <summary>Anchors both corners to one point of the parent (the common fixed-size element).</summary>
    public void SetAnchor(Vector2 anchor)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
    }

    /// <summary>Stretches over the whole parent rect with no margins.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    internal override void CopyFrom(Transform source)
    {
        base.CopyFrom(source);
        if (source is not RectTransform rect) return;
        AnchorMin = rect.AnchorMin;
        AnchorMax = rect.AnchorMax;
        Pivot = rect.Pivot;
        AnchoredPosition = rect.AnchoredPosition;
        SizeDelta = rect.SizeDelta;
    }

    private static void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        UILayout.Invalidate();
    }

    internal override Transform CreateFor(SceneObject owner) => new RectTransform(owner);
}
