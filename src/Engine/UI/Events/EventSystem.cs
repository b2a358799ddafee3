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
    private readonly List<LayoutGroup> layoutGroups = [];
    private readonly List<(int Depth, LayoutGroup Group)> arranging = [];
    private int frame = -1;

    public static EventSystem Current =>
        (World.Current ?? throw new InvalidOperationException("The event system needs a current world.")).GetSystem<EventSystem>();

    /// <summary>How far (canvas units) a press may wander and still count as a tap.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The object Enter submits; set when an interactable selectable is pressed.</summary>
    public SceneObject? CurrentSelected { get; private set; }

    /// <summary>This frame's raycast targets, topmost first.</summary>
    public IReadOnlyList<Graphic> RaycastTargets => targets;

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
    public Graphic? Raycast(Vector2 screenPosition) => UIRaycast.HitTest(targets, Canvas.ScreenToCanvas(screenPosition));

    internal void Register(Selectable s)
    {
        if (!selectables.Contains(s)) selectables.Add(s);
    }

    internal void Unregister(Selectable s) => selectables.Remove(s);

    internal void Register(LayoutGroup g)
    {
        if (!layoutGroups.Contains(g)) layoutGroups.Add(g);
    }

    internal void Unregister(LayoutGroup g) => layoutGroups.Remove(g);

    public void BeforeUpdate(World world)
    {
        var input = world.GetSystem<InputSystem>();
        input.EnsureCurrent(world);
        frame = world.Clock.FrameCount;
        ArrangeLayouts();
        targets.Clear();
        UIRaycast.CollectTargets(targets);

        var state = input.State;
        bool mouseTouched = false;
        for (int i = 0; i < state.TouchCount; i++)
        {
            var touch = state.GetTouch(i);
            mouseTouched |= touch.FingerId == 0;
            ProcessTouch(touch);
        }
        if (!mouseTouched) ProcessHover(state.MousePosition);
        if (state.MouseScrollDelta != 0) ProcessScroll(state.MouseScrollDelta);
        if (state.GetKeyDown(Key.Enter) && CurrentSelected.Exists() && CurrentSelected!.ActiveInHierarchy)
            EventDispatch.Send<ISubmitHandler>(CurrentSelected, h => h.OnSubmit());

        for (int i = 0; i < selectables.Count; i++) selectables[i].RefreshState(instant: false);
    }

    // The host draws after the frame: rects must show what this frame's code left.
    public void EndOfFrame(World world) => ArrangeLayouts();

    public void SceneUnloading(World world)
    {
        pointers.Clear();
        CurrentSelected = null;
    }

    /// <summary>Arranges every active layout group now (it happens anyway at the start and end of each frame).</summary>
    public void ArrangeLayouts()
    {
        UILayout.Invalidate();
        arranging.Clear();
        foreach (var g in layoutGroups)
            if (g.IsActiveAndEnabled) arranging.Add((Depth(g.Transform), g));
        // Deepest groups first, so a group that fits its children sees their final sizes.
        arranging.Sort(DeepestFirst);
        foreach (var (_, g) in arranging) g.Arrange();
        UILayout.Invalidate();
    }

    // A comparison, not a comparer: sorting with a comparer makes a new delegate on every call.
    private static readonly Comparison<(int Depth, LayoutGroup Group)> DeepestFirst =
        static (a, b) => b.Depth.CompareTo(a.Depth);

    private static int Depth(Transform t)
    {
        int depth = 0;
        for (var p = t.Parent; p is not null; p = p.Parent) depth++;
        return depth;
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
