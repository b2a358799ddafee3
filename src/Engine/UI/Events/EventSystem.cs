using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Delivers pointer and submit events to the UI each frame, before components update (so it works at time scale 0).
/// Per pointer: down goes to the hit object (bubbling to parents), up to whatever took the down, click only if the
/// pointer comes up over that same handler without having moved <see cref="DragThreshold"/> canvas units; past the
/// threshold the nearest drag handler gets begin-drag, drag and end-drag, and the pressed control gets its up at once.
/// A press that starts over a raycast target belongs to the UI: <see cref="IsPointerConsumed"/> tells game code to
/// leave that finger alone. Enter submits the selected object.
/// </summary>
public sealed partial class EventSystem : IWorldSystem
{
    private readonly Dictionary<int, PointerEventData> pointers = [];
    private readonly List<Graphic> targets = [];
    private readonly List<Selectable> selectables = [];
    private int frame = -1;
    private int targetsFrame = -1;

    public static EventSystem Current =>
        (World.Current ?? throw new InvalidOperationException("The event system needs a current world.")).GetSystem<EventSystem>();

    /// <summary>How far (canvas units) a press may wander and still count as a tap.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The object Enter submits; set when an interactable selectable is pressed.</summary>
    public SceneObject? CurrentSelected { get; private set; }

    /// <summary>This frame's raycast targets, topmost first.</summary>
    public IReadOnlyList<Graphic> RaycastTargets
    {
        get
        {
            CollectTargets();
            return targets;
        }
    }

    /// <summary>Whether any pointer seen this frame belongs to the UI.</summary>
    public bool PointerConsumed
    {
        get
        {
            // The dictionary's own enumerator is a struct: asked every frame by the battle camera, this allocates nothing.
            foreach (var p in pointers.Values)
                if (p.Frame == frame && p.Consumed) return true;
            return false;
        }
    }

    public void SetSelected(SceneObject? selected) => CurrentSelected = selected;

    /// <summary>Whether the pointer (0 = mouse or first finger) is over a raycast target this frame.</summary>
    public bool IsPointerOverUI(int fingerId) =>
        pointers.TryGetValue(fingerId, out var p) && p.Frame == frame && p.PointerCurrentRaycast is not null;

    /// <summary>Whether this finger's current press began on the UI, so the UI owns it until release.</summary>
    public bool IsPointerConsumed(int fingerId) =>
        pointers.TryGetValue(fingerId, out var p) && p.Frame == frame && p.Consumed;

    public PointerEventData? GetPointer(int fingerId) => pointers.GetValueOrDefault(fingerId);

    /// <summary>The topmost raycast target at a screen position, using this frame's targets.</summary>
    public Graphic? Raycast(Vector2 screenPosition)
    {
        CollectTargets();
        return UIRaycast.HitTest(targets, Canvas.ScreenToCanvas(screenPosition));
    }

    private void CollectTargets()
    {
        if (targetsFrame == frame) return;
        targetsFrame = frame;
        targets.Clear();
        UIRaycast.CollectTargets(targets);
    }

    internal void Register(Selectable s)
    {
        if (!selectables.Contains(s)) selectables.Add(s);
    }

    internal void Unregister(Selectable s) => selectables.Remove(s);

    public void BeforeUpdate(World world)
    {
        var input = world.GetSystem<InputSystem>();
        input.EnsureCurrent(world);
        frame = world.Clock.FrameCount;
        ArrangeLayouts();
        targetsFrame = -1;

        var state = input.State;
        // Until a pointer has come (a run with no mouse), there is nothing to hit-test or hover; targets are
        // collected when asked for.
        if (state.PointerSeen)
        {
            CollectTargets();
            bool mouseTouched = false;
            for (int i = 0; i < state.TouchCount; i++)
            {
                var touch = state.GetTouch(i);
                mouseTouched |= touch.FingerId == 0;
                ProcessTouch(touch);
            }
            if (!mouseTouched) ProcessHover(state.MousePosition);
        }
        if (state.MouseScrollDelta != 0) ProcessScroll(state.MouseScrollDelta);
        if (state.GetKeyDown(Key.Enter) && CurrentSelected.Exists() && CurrentSelected!.ActiveInHierarchy)
            EventDispatch.Send<ISubmitHandler>(CurrentSelected, h => h.OnSubmit());

        for (int i = 0; i < selectables.Count; i++) selectables[i].RefreshState(instant: false);
    }

    public void SceneUnloading(World world)
    {
        pointers.Clear();
        CurrentSelected = null;
    }

    private PointerEventData Pointer(int id, Vector2 position)
    {
        if (!pointers.TryGetValue(id, out var e)) pointers[id] = e = new PointerEventData(id);
        e.Frame = frame;
        e.CanvasScale = Canvas.ScreenScaleFactor;
        e.Position = position;
        e.PointerCurrentRaycast = UIRaycast.HitTest(targets, e.CanvasPosition)?.SceneObject;
        return e;
    }
}
