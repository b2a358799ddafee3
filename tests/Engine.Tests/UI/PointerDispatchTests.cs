/*
 * Sends taps and pointer moves to small recording components and compares the order of their
 * calls. The handlers add their label to one shared list and then run an optional hook, through
 * which a test destroys objects, attaches handlers or sends further clicks in the middle of a
 * send. Tests clear the list between steps where earlier entries would blur the next check.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

/// <summary>
/// Handlers that change what handles, or send events of their own, while a send is under way; and hover over
/// objects removed mid-frame.
/// </summary>
public sealed class PointerDispatchTests : IDisposable
{
    private readonly UIFixture ui = new();
    private readonly List<string> calls = [];

    public void Dispose() => ui.Dispose();

    private sealed class Clicker : Component, IPointerClickHandler
    {
        public string Label = "";
        public List<string> Calls = null!;
        public Action? OnClick;

        public void OnPointerClick(PointerEventData e)
        {
            // The label is recorded before the hook runs, so calls caused by the hook come after
            // it in the list.
            Calls.Add(Label);
            OnClick?.Invoke();
        }
    }

    private sealed class Hovered : Component, IPointerEnterHandler, IPointerExitHandler
    {
        public string Label = "";
        public List<string> Calls = null!;
        public Action? OnEnter, OnExit;

        public void OnPointerEnter(PointerEventData e)
        {
            Calls.Add("enter " + Label);
            OnEnter?.Invoke();
        }

        public void OnPointerExit(PointerEventData e)
        {
            Calls.Add("exit " + Label);
            OnExit?.Invoke();
        }
    }

    /// <summary>
    /// The position is relative to the parent's bottom-left corner. The Image gives the pointer
    /// something to hit; without a graphic the object could not be found by a tap or a move.
    /// </summary>
    private SceneObject Target(string name, SceneObject parent, float x, float y, float size = 100)
    {
        SceneObject target = null!;
        ui.Host.Build(() =>
        {
            target = parent.Element(name, Place.BottomLeft(x, y, size, size));
            target.AddComponent<Image>();
        });
        return target;
    }

    /// <summary>
    /// Wraps Attach in a host build for setting up a test. A hook that runs during a send calls
    /// Attach directly instead.
    /// </summary>
    private Clicker Handler(SceneObject target, string label)
    {
        Clicker clicker = null!;
        ui.Host.Build(() => clicker = Attach(target, label));
        return clicker;
    }

    private Clicker Attach(SceneObject target, string label)
    {
        var clicker = target.AddComponent<Clicker>();
        clicker.Label = label;
        clicker.Calls = calls;
        return clicker;
    }

    private Hovered Hover(SceneObject target, string label)
    {
        Hovered hovered = null!;
        ui.Host.Build(() => hovered = target.AddComponent<Hovered>());
        hovered.Label = label;
        hovered.Calls = calls;
        return hovered;
    }

    /// <summary>
    /// Goes straight to the target's handlers without a hit test, so a hook can start a second send
    /// inside the first whatever lies under the pointer.
    /// </summary>
    private static void SendClick(SceneObject target) =>
        EventDispatch.Send<IPointerClickHandler, PointerEventData>(target, new PointerEventData(0), static (h, p) => h.OnPointerClick(p));

    [Fact]
    public void A_handler_that_removes_a_later_one_stops_it_and_one_it_adds_answers_from_the_next_event()
    {
        var target = Target("Target", ui.Root, 100, 100);
        var first = Handler(target, "first");
        var second = Handler(target, "second");
        var added = false;
        first.OnClick = () =>
        {
            SceneObject.Destroy(second);
            // The hook runs again on the second tap; the flag keeps it from attaching another
            // handler each time.
            if (!added) Attach(target, "added");
            added = true;
        };

        ui.Tap(150, 150);
        // The second handler is destroyed before its turn, and the one just attached has to wait
        // for the next tap.
        Assert.Equal(["first"], calls);
        calls.Clear();
        ui.Tap(150, 150);
        Assert.Equal(["first", "added"], calls);
    }

    [Fact]
    public void A_handler_that_sends_to_other_objects_in_its_call_leaves_the_handlers_after_it_their_turn()
    {
        // More handlers on the inner objects than on the outer one: a shared buffer would be overwritten.
        var outer = Target("Outer", ui.Root, 100, 100);
        var middle = Target("Middle", ui.Root, 300, 100);
        var inner = Target("Inner", ui.Root, 500, 100);
        Handler(outer, "outer 1").OnClick = () => SendClick(middle);
        Handler(outer, "outer 2");
        Handler(middle, "middle 1");
        Handler(middle, "middle 2").OnClick = () => SendClick(inner);
        Handler(middle, "middle 3");
        foreach (var n in new[] { 1, 2, 3, 4 }) Handler(inner, "inner " + n);

        ui.Tap(150, 150);

        // Nested sends finish before the outer one goes on. "middle 2" runs the four inner
        // handlers, then "middle 3" gets its turn, and "outer 2" comes last.
        Assert.Equal(["outer 1", "middle 1", "middle 2", "inner 1", "inner 2", "inner 3", "inner 4", "middle 3", "outer 2"], calls);
    }

    [Fact]
    public void A_hovered_object_removed_mid_frame_gets_no_exit_and_its_parent_keeps_the_hover_until_the_pointer_leaves_it()
    {
        var panel = Target("Panel", ui.Root, 100, 100, 400);
        var tile = Target("Tile", panel, 0, 0);
        Hover(panel, "panel");
        // The tile covers x and y from 100 to 200 and the panel from 100 to 500, so the first move
        // enters both, the parent first, and the tile is destroyed within its own enter call.
        Hover(tile, "tile").OnEnter = () => SceneObject.Destroy(tile);

        ui.Move(150, 150);
        Assert.Equal(["enter panel", "enter tile"], calls);
        calls.Clear();
        ui.Move(350, 350);
        // Still on the panel: the removed tile gets no exit, and the panel gets neither an exit
        // nor a second enter.
        Assert.Empty(calls);
        ui.Move(900, 600);
        Assert.Equal(["exit panel"], calls);
    }

    [Fact]
    public void An_exit_handler_that_removes_the_object_being_entered_sends_it_no_enter()
    {
        var left = Target("Left", ui.Root, 100, 100);
        var right = Target("Right", ui.Root, 300, 100);
        Hover(left, "left").OnExit = () => SceneObject.Destroy(right);
        Hover(right, "right");
        ui.Move(150, 150);
        calls.Clear();

        ui.Move(350, 150);
        // The exit is sent before the enter, so the right object is already destroyed when its
        // turn would come.
        Assert.Equal(["exit left"], calls);
        calls.Clear();
        ui.Move(150, 150);
        // The left object was properly exited, so coming back counts as a new enter.
        Assert.Equal(["enter left"], calls);
    }
}
