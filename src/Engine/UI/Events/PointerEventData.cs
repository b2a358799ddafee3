using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// One pointer's press as the event system tracks it. Positions are screen pixels (origin bottom-left, y up);
/// the Canvas* properties give the same in screen-space canvas units.
/// </summary>
public sealed class PointerEventData(int pointerId)
{
    public int PointerId { get; } = pointerId;
    /// <summary>0 for the left button or a finger; other mouse buttons never reach the UI.</summary>
    public int Button { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public float CanvasScale { get; internal set; } = 1f;
    public Vector2 CanvasPosition => Position / CanvasScale;
    public Vector2 CanvasDelta => Delta / CanvasScale;
    public Vector2 CanvasPressPosition => PressPosition / CanvasScale;
    public float ScrollDelta { get; internal set; }

    /// <summary>The topmost raycast target under the pointer now.</summary>
    public SceneObject? PointerCurrentRaycast { get; internal set; }
    /// <summary>The object whose hover handlers last received an enter.</summary>
    public SceneObject? PointerEnter { get; internal set; }
    /// <summary>The object that took the press (pointer-down or, failing that, click handler).</summary>
    public SceneObject? PointerPress { get; internal set; }
    /// <summary>The raycast target the press landed on.</summary>
    public SceneObject? RawPointerPress { get; internal set; }
    public SceneObject? PointerDrag { get; internal set; }
    public bool Dragging { get; internal set; }
    public bool EligibleForClick { get; internal set; }
    /// <summary>Handlers of the potential drag may clear this to get drag events from the first movement.</summary>
    public bool UseDragThreshold { get; set; } = true;
    public bool IsPressed { get; internal set; }
    /// <summary>Whether this press began over a raycast target: the UI owns the whole gesture.</summary>
    public bool Consumed { get; internal set; }

    /// <summary>The frame in which the event system last saw this pointer.</summary>
    internal int Frame { get; set; } = -1;
}
