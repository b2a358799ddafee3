namespace LaneCross.Engine;

public sealed partial class EventSystem
{
    private void ProcessTouch(Touch touch)
    {
        var e = Pointer(touch.FingerId, touch.Position);
        e.Delta = touch.DeltaPosition;
        e.Button = 0;
        var hit = e.PointerCurrentRaycast;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                UpdateHover(e, hit);
                Press(e, hit);
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                UpdateHover(e, hit);
                ProcessDrag(e);
                break;
            default:
                if (e.Delta != System.Numerics.Vector2.Zero) ProcessDrag(e);
                Release(e, hit, clickAllowed: touch.Phase == TouchPhase.Ended);
                // A lifted finger hovers nowhere; the mouse still hovers where it is.
                UpdateHover(e, touch.FingerId == 0 ? hit : null);
                break;
        }
    }

    private void ProcessHover(System.Numerics.Vector2 mouse)
    {
        var e = Pointer(0, mouse);
        e.Delta = default;
        if (!e.IsPressed) e.Consumed = false;
        UpdateHover(e, e.PointerCurrentRaycast);
    }

    private void ProcessScroll(float delta)
    {
        var e = pointers.GetValueOrDefault(0);
        if (e?.PointerCurrentRaycast is null) return;
        e.ScrollDelta = delta;
        EventDispatch.Bubble<IScrollHandler>(e.PointerCurrentRaycast, h => h.OnScroll(e));
        e.ScrollDelta = 0;
    }

    private void Press(PointerEventData e, SceneObject? hit)
    {
        e.PressPosition = e.Position;
        e.Delta = default;
        e.IsPressed = true;
        e.EligibleForClick = true;
        e.Dragging = false;
        e.UseDragThreshold = true;
        e.Consumed = hit is not null;

        // Pressing anything but the selected control (or nothing) drops the selection.
        if (EventDispatch.FindHandler<Selectable>(hit) != CurrentSelected) CurrentSelected = null;

        e.PointerPress = EventDispatch.Bubble<IPointerDownHandler>(hit, h => h.OnPointerDown(e))
            ?? EventDispatch.FindHandler<IPointerClickHandler>(hit);
        e.RawPointerPress = hit;
        e.PointerDrag = EventDispatch.FindHandler<IDragHandler>(hit);
        EventDispatch.Send<IInitializePotentialDragHandler>(e.PointerDrag, h => h.OnInitializePotentialDrag(e));
    }

    private void ProcessDrag(PointerEventData e)
    {
        if (!e.IsPressed) return;
        bool pastThreshold = (e.CanvasPosition - e.CanvasPressPosition).Length() >= DragThreshold;
        if (pastThreshold) e.EligibleForClick = false;
        // A resting pointer neither begins nor continues a drag, and the pressed control was let go when the drag
        // began; the drag lives apart because its handlers capture e, which would cost a closure every resting frame.
        if (e.PointerDrag is not null && e.Delta != System.Numerics.Vector2.Zero) Drag(e, pastThreshold);
    }

    private void Drag(PointerEventData e, bool pastThreshold)
    {
        if (!e.Dragging && (pastThreshold || !e.UseDragThreshold))
        {
            EventDispatch.Send<IBeginDragHandler>(e.PointerDrag, h => h.OnBeginDrag(e));
            e.Dragging = true;
        }
        if (!e.Dragging) return;
        // Once something else drags, the pressed control lets go (its up carries Dragging = true) and cannot click.
        if (e.PointerPress is not null && e.PointerPress != e.PointerDrag)
        {
            var pressed = e.PointerPress;
            e.EligibleForClick = false;
            e.PointerPress = null;
            e.RawPointerPress = null;
            EventDispatch.Send<IPointerUpHandler>(pressed, h => h.OnPointerUp(e));
        }
        EventDispatch.Send<IDragHandler>(e.PointerDrag, h => h.OnDrag(e));
    }

    private void Release(PointerEventData e, SceneObject? hit, bool clickAllowed)
    {
        if (!e.IsPressed) return;
        var pressed = e.PointerPress;
        EventDispatch.Send<IPointerUpHandler>(pressed, h => h.OnPointerUp(e));
        if (clickAllowed && e.EligibleForClick && pressed is not null && pressed == EventDispatch.FindHandler<IPointerClickHandler>(hit))
            EventDispatch.Send<IPointerClickHandler>(pressed, h => h.OnPointerClick(e));
        if (e.Dragging) EventDispatch.Send<IEndDragHandler>(e.PointerDrag, h => h.OnEndDrag(e));
        e.IsPressed = false;
        e.Dragging = false;
        e.PointerPress = null;
        e.RawPointerPress = null;
        e.PointerDrag = null;
    }

    // Exit goes to the objects the pointer left, enter to the ones it entered; shared ancestors get neither.
    private static void UpdateHover(PointerEventData e, SceneObject? hit)
    {
        // The hover change lives apart because its handlers capture e: a closure is made on entry to it.
        if (e.PointerEnter != hit) ChangeHover(e, hit);
    }

    private static void ChangeHover(PointerEventData e, SceneObject? hit)
    {
        var old = e.PointerEnter;
        var oldChain = Chain(old);
        var newChain = Chain(hit);
        e.PointerEnter = hit;
        foreach (var o in oldChain)
            if (!newChain.Contains(o)) EventDispatch.Send<IPointerExitHandler>(o, h => h.OnPointerExit(e));
        for (int i = newChain.Count - 1; i >= 0; i--)
            if (!oldChain.Contains(newChain[i])) EventDispatch.Send<IPointerEnterHandler>(newChain[i], h => h.OnPointerEnter(e));
    }

    private static List<SceneObject> Chain(SceneObject? start)
    {
        var chain = new List<SceneObject>();
        for (var t = start?.Transform; t is not null; t = t.Parent) chain.Add(t.Owner);
        return chain;
    }
}
