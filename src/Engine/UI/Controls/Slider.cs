/*
 * Keeps a number within a range and mirrors it in the anchors of the fill and handle rects. A
 * press or drag goes through ValueFromPointer to NormalizedValue and Value, ending in Set, which
 * clamps, rounds, stores, moves the anchors and then notifies. Changing a limit or WholeNumbers
 * runs the current value through Set again. Start places the anchors once by itself, because Set
 * returns early when the value is unchanged.
 */
using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, set by pressing or dragging along its track
/// (the handle's parent rect, else the fill's parent rect, else its own). The fill rect's far anchor and the
/// handle's anchors follow the value. <see cref="OnValueChanged"/> fires whenever the value changes.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    private float minValue;
    private float maxValue = 1f;
    private float value;
    private bool wholeNumbers;

    public UIEvent<float> OnValueChanged { get; set; } = new();

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;

    public float MinValue
    {
        get => minValue;
        // Limits take effect one at a time: from 0 to 1 with value 0, setting MinValue to 5 moves
        // the value to 1, and then MaxValue to 10 moves it to 5, notifying both times.
        set { minValue = value; Set(this.value, notify: true); }
    }

    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(this.value, notify: true); }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set { wholeNumbers = value; Set(this.value, notify: true); }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        // Equal limits give 0 instead of dividing by zero.
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * value;
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    protected internal override void Start() => UpdateVisuals();

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        // The base call runs first, so selection and the pressed look are updated before listeners
        // hear of a new value.
        if (e.Button == 0 && IsInteractable()) ValueFromPointer(e);
    }

    public void OnDrag(PointerEventData e)
    {
        if (e.Button == 0 && IsInteractable()) ValueFromPointer(e);
    }

    // The handle follows the finger from its first movement, not only after the tap threshold.
    public void OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    private void ValueFromPointer(PointerEventData e)
    {
        // The cast applies to whichever parent was found first, so a handle parent without a rect
        // ends the method rather than falling back to the fill.
        var track = (HandleRect?.Parent ?? FillRect?.Parent ?? Transform) as RectTransform;
        if (track is null) return;
        var rect = UILayout.GetCanvasRect(track);
        bool horizontal = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        float along = horizontal
            ? (rect.Width > 0 ? (e.CanvasPosition.X - rect.X) / rect.Width : 0)
            : (rect.Height > 0 ? (e.CanvasPosition.Y - rect.Y) / rect.Height : 0);
        along = Math.Clamp(along, 0f, 1f);
        // On a right-to-left track 200 wide, a pointer 50 from the left gives 0.25, turned into
        // 0.75.
        if (Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom) along = 1 - along;
        NormalizedValue = along;
    }

    private void Set(float requested, bool notify)
    {
        // The limits are sorted because Math.Clamp throws when its minimum exceeds its maximum.
        float low = Math.Min(minValue, maxValue), high = Math.Max(minValue, maxValue);
        float clamped = Math.Clamp(requested, low, high);
        // Halves round to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        if (wholeNumbers) clamped = MathF.Round(clamped);
        if (clamped == value) return;
        value = clamped;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void UpdateVisuals()
    {
        float n = Math.Clamp(NormalizedValue, 0f, 1f);
        bool reverse = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        int axis = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
        if (FillRect is not null)
        {
            // The fill starts as the whole parent and one side is pulled in: at 0.25 it spans 0 to
            // 0.25, or 0.75 to 1 when reversed.
            var min = Vector2.Zero;
            var max = Vector2.One;
            if (reverse) Set(ref min, axis, 1 - n);
            else Set(ref max, axis, n);
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect is not null)
        {
            // Both anchors meet at one point on the slider's axis, while the other axis keeps its
            // own anchors.
            var min = HandleRect.AnchorMin;
            var max = HandleRect.AnchorMax;
            float at = reverse ? 1 - n : n;
            Set(ref min, axis, at);
            Set(ref max, axis, at);
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
        UILayout.Invalidate();
    }

    private static void Set(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
