using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// The current world's input for this frame. Screen positions are pixels from the bottom-left corner, y up
/// (the canvas's orientation). The left mouse button is also touch 0, so touch code works with a mouse.
/// </summary>
public static class Input
{
    private static InputState State =>
        (World.Current ?? throw new InvalidOperationException("Input needs a current world.")).GetSystem<InputSystem>().State;

    public static int TouchCount => State.TouchCount;
    public static Touch GetTouch(int index) => State.GetTouch(index);
    public static Vector2 MousePosition => State.MousePosition;
    public static float MouseScrollDelta => State.MouseScrollDelta;
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);
    public static bool GetKey(Key key) => State.GetKey(key);
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);
}
