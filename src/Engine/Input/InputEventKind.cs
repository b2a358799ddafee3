namespace LaneCross.Engine;

public enum InputEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    PointerCancel,
    KeyDown,
    KeyUp,
    Wheel,
    /// <summary>The window lost focus: every held key and finger is let go.</summary>
    FocusLost,
}
