using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Scrolls <see cref="Content"/> (a child of <see cref="Viewport"/>) by dragging or the mouse wheel, clamped so the
/// content never leaves a gap inside the viewport; the viewport clips the content (it gets a <see cref="RectMask"/>).
/// Normalized position: x 0 = left end, 1 = right end; y 0 = bottom end, 1 = top end. After a drag the content coasts
/// with <see cref="Inertia"/>, on unscaled time. <see cref="OnValueChanged"/> fires whenever the position changes.
/// </summary>
public partial class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? viewport;
    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 previousContent;
    private Vector2 lastReported = new(float.NaN);
    private bool dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The clipping window; the scroll rect's own rect when not set.</summary>
    public RectTransform? Viewport
    {
        get => viewport;
        set
        {
            viewport = value;
            EnsureMask(value);
        }
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the coasting speed kept after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Coasting speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public UIEvent<Vector2> OnValueChanged { get; set; } = new();

    public RectTransform ViewRect => viewport ?? SceneObject.RectTransform
        ?? throw new InvalidOperationException($"ScrollRect on \"{Name}\" needs a rect transform.");

    /// <summary>The rect the content is clipped to, in canvas units.</summary>
    public CanvasRect ClipRect => UILayout.GetCanvasRect(ViewRect);

    public Vector2 NormalizedPosition
    {
        get => new(NormalizedOn(0), NormalizedOn(1));
        set
        {
            SetNormalizedOn(0, value.X);
            SetNormalizedOn(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedOn(0);
        set => SetNormalizedOn(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedOn(1);
        set => SetNormalizedOn(1, value);
    }

    protected internal override void Awake() => EnsureMask(viewport ?? SceneObject.RectTransform);

    public void OnBeginDrag(PointerEventData e)
    {
        if (e.Button != 0 || Content is null) return;
        dragging = true;
        Velocity = Vector2.Zero;
        pointerStart = ToViewLocal(e.CanvasPosition);
        contentStart = Content.AnchoredPosition;
        previousContent = contentStart;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging || Content is null) return;
        var offset = ToViewLocal(e.CanvasPosition) - pointerStart;
        MoveContentTo(contentStart + Mask(offset));
    }

    public void OnEndDrag(PointerEventData e) => dragging = false;

    public void OnScroll(PointerEventData e)
    {
        if (Content is null || e.ScrollDelta == 0) return;
        // A wheel turned away from the player shows what lies above (or, for a sideways list, to the left).
        var step = Vertical ? new Vector2(0, -e.ScrollDelta) : new Vector2(e.ScrollDelta, 0);
        MoveContentTo(Content.AnchoredPosition + Mask(step * ScrollSensitivity));
    }

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        float dt = Time.UnscaledDeltaTime;
        if (dragging && dt > 0)
        {
            var frameVelocity = (Content.AnchoredPosition - previousContent) / dt;
            Velocity = Vector2.Lerp(Velocity, frameVelocity, Math.Min(1f, dt * 10));
        }
        else if (!dragging && Inertia && Velocity != Vector2.Zero && dt > 0)
        {
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (Velocity.Length() < 1f) Velocity = Vector2.Zero;
            var before = Content.AnchoredPosition + Velocity * dt;
            MoveContentTo(before);
            var moved = Content.AnchoredPosition;
            // Coasting into an end stops on that axis.
            Velocity = new Vector2(moved.X == before.X ? Velocity.X : 0, moved.Y == before.Y ? Velocity.Y : 0);
        }
        else if (!Inertia && !dragging) Velocity = Vector2.Zero;
        // Content that shrank or grew since the last move is pulled back inside the window.
        if (!dragging && ClampOffset() is var fix && fix != Vector2.Zero)
        {
            Content.AnchoredPosition += fix;
            UILayout.Invalidate();
        }
        previousContent = Content.AnchoredPosition;
        ReportIfChanged();
    }

    /// <summary>Moves the content's anchored position to <paramref name="position"/>, clamped to the viewport.</summary>
    public void MoveContentTo(Vector2 position)
    {
        if (Content is null) return;
        Content.AnchoredPosition = position;
        UILayout.Invalidate();
        Content.AnchoredPosition += ClampOffset();
        UILayout.Invalidate();
        ReportIfChanged();
    }

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private void ReportIfChanged()
    {
        var now = NormalizedPosition;
        if (now == lastReported) return;
        lastReported = now;
        OnValueChanged.Invoke(now);
    }

    private Vector2 ToViewLocal(Vector2 canvasPoint) => UILayout.GetPlacement(ViewRect).ToLocal(canvasPoint);

    private static void EnsureMask(RectTransform? view)
    {
        if (view is not null && view.Owner.GetComponent<RectMask>() is null) view.Owner.AddComponent<RectMask>();
    }
}
