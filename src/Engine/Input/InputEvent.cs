using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// One raw event from the host. Pointer 0 is the mouse, whose left button doubles as the primary touch;
/// touch screens use finger ids from 1. Positions are screen pixels, origin bottom-left, y up.
/// </summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    int FingerId = 0,
    Vector2 Position = default,
    int Button = 0,
    Key Key = Key.None,
    float WheelDelta = 0)
{
    public bool IsPointer => Kind is InputEventKind.PointerDown or InputEventKind.PointerMove
        or InputEventKind.PointerUp or InputEventKind.PointerCancel;

    public static InputEvent PointerDown(Vector2 position, int fingerId = 0, int button = 0) =>
        new(InputEventKind.PointerDown, fingerId, position, button);

    public static InputEvent PointerMove(Vector2 position, int fingerId = 0) =>
        new(InputEventKind.PointerMove, fingerId, position);

    public static InputEvent PointerUp(Vector2 position, int fingerId = 0, int button = 0) =>
        new(InputEventKind.PointerUp, fingerId, position, button);

    public static InputEvent PointerCancel(int fingerId) => new(InputEventKind.PointerCancel, fingerId);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Wheel(float delta) => new(InputEventKind.Wheel, WheelDelta: delta);

    public static InputEvent FocusLost() => new(InputEventKind.FocusLost);
}
