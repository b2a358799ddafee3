/*
 * Turns touches, mouse hover and scrolling into handler calls on scene objects, keeping each
 * pointer's state in its PointerEventData between frames. BeforeUpdate collects the raycast
 * targets, then calls ProcessTouch per touch, or ProcessHover when no touch has finger 0, and
 * ProcessScroll last. A press runs through Press, ProcessDrag and Release in that order: Press
 * picks the objects that may get up, click and drag, and the later steps use those picks rather
 * than the current hit.
 */
namespace LaneCross.Engine;

public sealed partial class EventSystem
{
    // The two chains of a hover change, reused from one change to the next (no handler starts another change).
    private readonly List<SceneObject> leftChain = [];
    private readonly List<SceneObject> enteredChain = [];

    /// <summary>
    /// Hover is updated before a press or drag, so enter handlers run ahead of down; at the end it
    /// follows the release, so up and click precede the exit.
    /// </summary>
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
                // The last movement is applied before the release, so it can still cross the
                // threshold and cancel the click.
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
        // Release leaves Consumed set, so game code still sees the UI owning the finger in the
        // frame it lifts; it is dropped here on the next hover.
        if (!e.IsPressed) e.Consumed = false;
        UpdateHover(e, e.PointerCurrentRaycast);
    }

    private void ProcessScroll(float delta)
    {
        var e = pointers.GetValueOrDefault(0);
        if (e?.PointerCurrentRaycast is null) return;
        e.ScrollDelta = delta;
        EventDispatch.Bubble<IScrollHandler, PointerEventData>(e.PointerCurrentRaycast, e, static (h, p) => h.OnScroll(p));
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

        // Without a down handler the click handler takes the press, so it can still be matched at
        // release.
        e.PointerPress = EventDispatch.Bubble<IPointerDownHandler, PointerEventData>(hit, e, static (h, p) => h.OnPointerDown(p))
            ?? EventDispatch.FindHandler<IPointerClickHandler>(hit);
        e.RawPointerPress = hit;
        e.PointerDrag = EventDispatch.FindHandler<IDragHandler>(hit);
        // Sent after UseDragThreshold was reset to true, so a handler can clear it for this press
        // only.
        EventDispatch.Send<IInitializePotentialDragHandler, PointerEventData>(e.PointerDrag, e, static (h, p) => h.OnInitializePotentialDrag(p));
    }

    private void ProcessDrag(PointerEventData e)
    {
        if (!e.IsPressed) return;
        bool pastThreshold = (e.CanvasPosition - e.CanvasPressPosition).Length() >= DragThreshold;
        // Stays false until the next press, even if the pointer returns. At a canvas scale of 2,
        // 16 pixels are 8 units and still click; 20 pixels are 10 units and do not.
        if (pastThreshold) e.EligibleForClick = false;
        // A resting pointer neither begins nor continues a drag, and the pressed control was let go when the drag began.
        if (e.PointerDrag is not null && e.Delta != System.Numerics.Vector2.Zero) Drag(e, pastThreshold);
    }

    private void Drag(PointerEventData e, bool pastThreshold)
    {
        if (!e.Dragging && (pastThreshold || !e.UseDragThreshold))
        {
            EventDispatch.Send<IBeginDragHandler, PointerEventData>(e.PointerDrag, e, static (h, p) => h.OnBeginDrag(p));
            e.Dragging = true;
        }
        if (!e.Dragging) return;
        // Once something else drags, the pressed control lets go (its up carries Dragging = true) and cannot click.
        if (e.PointerPress is not null && e.PointerPress != e.PointerDrag)
        {
            // Kept in a local because PointerPress is cleared before the up is sent; Release then
            // finds no pressed control to click.
            var pressed = e.PointerPress;
            e.EligibleForClick = false;
            e.PointerPress = null;
            e.RawPointerPress = null;
            EventDispatch.Send<IPointerUpHandler, PointerEventData>(pressed, e, static (h, p) => h.OnPointerUp(p));
        }
        EventDispatch.Send<IDragHandler, PointerEventData>(e.PointerDrag, e, static (h, p) => h.OnDrag(p));
    }

    private void Release(PointerEventData e, SceneObject? hit, bool clickAllowed)
    {
        if (!e.IsPressed) return;
        var pressed = e.PointerPress;
        EventDispatch.Send<IPointerUpHandler, PointerEventData>(pressed, e, static (h, p) => h.OnPointerUp(p));
        // The click handler under the release must be the very object that took the press: if a
        // child took the down and only its parent handles clicks, no click is sent.
        if (clickAllowed && e.EligibleForClick && pressed is not null && pressed == EventDispatch.FindHandler<IPointerClickHandler>(hit))
            EventDispatch.Send<IPointerClickHandler, PointerEventData>(pressed, e, static (h, p) => h.OnPointerClick(p));
        if (e.Dragging) EventDispatch.Send<IEndDragHandler, PointerEventData>(e.PointerDrag, e, static (h, p) => h.OnEndDrag(p));
        // Cleared only after the handlers ran, so up, click and end-drag still see the press and
        // drag state.
        e.IsPressed = false;
        e.Dragging = false;
        e.PointerPress = null;
        e.RawPointerPress = null;
        e.PointerDrag = null;
    }

    // Exit goes to the objects the pointer left, enter to the ones it entered; shared ancestors get neither.
    private void UpdateHover(PointerEventData e, SceneObject? hit)
    {
        // Moving from one child of a button to another sends exit to the first and enter to the
        // second, and nothing to the button. Exits run from child to parent, enters from parent to
        // child.
        if (e.PointerEnter == hit) return;
        var oldChain = Chain(e.PointerEnter, leftChain);
        var newChain = Chain(hit, enteredChain);
        e.PointerEnter = hit;
        foreach (var o in oldChain)
            if (!newChain.Contains(o)) EventDispatch.Send<IPointerExitHandler, PointerEventData>(o, e, static (h, p) => h.OnPointerExit(p));
        for (int i = newChain.Count - 1; i >= 0; i--)
            if (!oldChain.Contains(newChain[i])) EventDispatch.Send<IPointerEnterHandler, PointerEventData>(newChain[i], e, static (h, p) => h.OnPointerEnter(p));
        oldChain.Clear();
        newChain.Clear();
    }

    /// <summary>
    /// Fills and returns the list passed in, from the start object up to its root; a null start
    /// gives an empty chain.
    /// </summary>
    private static List<SceneObject> Chain(SceneObject? start, List<SceneObject> chain)
    {
        chain.Clear();
        for (var t = start?.Transform; t is not null; t = t.Parent) chain.Add(t.Owner);
        return chain;
    }
}
