/*
 * Checks which object receives a tap when several lie under it, and how canvas groups affect taps
 * and alpha. The local Button helper wraps the fixture's and records the button's name on a click,
 * so the tap tests read the list to see who won. What decides is canvas sorting order, then root
 * order, then sibling order, with objects that are inactive or let taps through passed over.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public sealed class RaycastTests : IDisposable
{
    private readonly UIFixture ui = new();
    private readonly List<string> clicked = [];

    public void Dispose() => ui.Dispose();

    private Button Button(string name, Transform parent, float x, float y)
    {
        var b = ui.Button(name, parent, x, y);
        b.OnClick.AddListener(() => clicked.Add(name));
        return b;
    }

    [Fact]
    public void Of_two_overlapping_buttons_the_later_sibling_takes_the_tap()
    {
        Button("Back", ui.Canvas.Transform, 100, 100);
        Button("Front", ui.Canvas.Transform, 120, 110);
        // This point lies on both buttons, so the order of the siblings settles it.
        ui.Tap(150, 130);
        Assert.Equal(["Front"], clicked);
    }

    [Fact]
    public void A_canvas_with_a_higher_sorting_order_is_on_top_whatever_the_creation_order()
    {
        Canvas overlay = null!;
        ui.Host.Build(() => overlay = ui.NewCanvas("Overlay", sortingOrder: 5));
        Button("Dialog", overlay.Transform, 100, 100);
        // The canvas made last has order 1 and would win by age alone; the dialog's canvas, made
        // before it, must win with order 5.
        ui.Host.Build(() => ui.Canvas.SortingOrder = 0);
        Canvas late = null!;
        ui.Host.Build(() => late = ui.NewCanvas("Late", sortingOrder: 1));
        Button("Page", late.Transform, 100, 100);

        ui.Tap(150, 120);
        Assert.Equal(["Dialog"], clicked);
    }

    /// <summary>
    /// With equal orders the position among the scene's roots decides. "none" matches no case below
    /// and leaves the order of creation, so the second canvas is on top; the three moves put the
    /// first canvas after the second by different calls.
    /// </summary>
    [Theory]
    [InlineData("none", "Second")]
    [InlineData("first last", "First")]
    [InlineData("second first", "First")]
    [InlineData("first at 2", "First")]
    public void Of_two_canvases_of_one_sorting_order_the_later_root_is_on_top(string reorder, string onTop)
    {
        Canvas first = null!, second = null!;
        ui.Host.Build(() =>
        {
            first = ui.NewCanvas("FirstCanvas");
            second = ui.NewCanvas("SecondCanvas");
        });
        Button("First", first.Transform, 100, 100);
        Button("Second", second.Transform, 100, 100);

        switch (reorder)
        {
            case "first last": first.Transform.SetAsLastSibling(); break;
            case "second first": second.Transform.SetAsFirstSibling(); break;
            case "first at 2": first.Transform.SetSiblingIndex(2); break;
        }
        ui.Tap(150, 120);

        Assert.Equal([onTop], clicked);
        var order = new List<Canvas>();
        Canvas.GetRootCanvasesInDrawOrder(order);
        // Draw order runs from back to front, so the last entry must be the canvas that took the
        // tap. Drawing and hit testing have to agree, or players would press something other than
        // what they see.
        Assert.Equal(onTop + "Canvas", order[^1].Name);
    }

    [Fact]
    public void A_tap_on_a_caption_bubbles_up_to_its_button()
    {
        var button = Button("Ok", ui.Canvas.Transform, 100, 100);
        ui.Host.Build(() => button.SceneObject.Element("Text", Place.BottomLeft(10, 10, 50, 20)).AddComponent<Text>().Content = "OK");
        // The caption spans x 110 to 160 and y 110 to 130 on the canvas, so this point is on the
        // text, which has no click handler of its own.
        ui.Tap(115, 115);
        Assert.Equal(["Ok"], clicked);
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_lets_the_tap_through_to_what_lies_beneath()
    {
        Button("Beneath", ui.Canvas.Transform, 100, 100);
        var cover = Button("Cover", ui.Canvas.Transform, 100, 100);
        var group = cover.SceneObject.AddComponent<CanvasGroup>();

        // The flag is read at tap time: setting it back below makes the same cover take the next
        // tap. The list is not cleared between, so the second check shows both names in order.
        group.BlocksRaycasts = false;
        ui.Tap(150, 120);
        Assert.Equal(["Beneath"], clicked);

        group.BlocksRaycasts = true;
        ui.Tap(150, 120);
        Assert.Equal(["Beneath", "Cover"], clicked);
    }

    [Fact]
    public void A_non_interactable_group_disables_its_buttons_but_still_blocks_the_ones_beneath()
    {
        Button("Beneath", ui.Canvas.Transform, 100, 100);
        SceneObject panel = null!;
        ui.Host.Build(() => panel = ui.Root.Element("Panel", Place.BottomLeft(0, 0, 500, 500)));
        var group = panel.AddComponent<CanvasGroup>();
        // Only presses on the group's buttons are turned off. The panel's button still takes the
        // hit, so the empty list shows that the tap did not fall through to the button beneath.
        group.Interactable = false;
        group.Alpha = 0.5f;
        var inside = Button("Inside", panel.Transform, 100, 100);

        ui.Tap(150, 120);
        Assert.Empty(clicked);
        Assert.Equal(SelectionState.Disabled, inside.CurrentState);
        // The button has no group of its own; this value comes from the panel above it.
        Assert.Equal(0.5f, CanvasGroup.EffectiveAlpha(inside.SceneObject));
        // The disabled tint's own alpha of 0.5 comes on top of the group's.
        Assert.Equal(0.25f, inside.TargetGraphic!.DrawColor.A, 3);
    }

    [Fact]
    public void Alpha_multiplies_down_nested_groups_until_one_ignores_its_parents()
    {
        SceneObject outer = null!, inner = null!;
        ui.Host.Build(() =>
        {
            outer = ui.Root.Element("Outer", Place.BottomLeft(0, 0, 10, 10));
            inner = outer.Element("Inner", Place.BottomLeft(0, 0, 10, 10));
        });
        outer.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var innerGroup = inner.AddComponent<CanvasGroup>();
        innerGroup.Alpha = 0.5f;
        // 0.5 * 0.5 = 0.25. Once the inner group ignores its parents, its own 0.5 is left.
        Assert.Equal(0.25f, CanvasGroup.EffectiveAlpha(inner));
        innerGroup.IgnoreParentGroups = true;
        Assert.Equal(0.5f, CanvasGroup.EffectiveAlpha(inner));
    }

    [Fact]
    public void Inactive_objects_and_non_target_graphics_take_no_taps()
    {
        Button("Beneath", ui.Canvas.Transform, 100, 100);
        var hidden = Button("Hidden", ui.Canvas.Transform, 100, 100);
        hidden.SceneObject.SetActive(false);
        var label = Button("Label", ui.Canvas.Transform, 100, 100);
        label.TargetGraphic!.RaycastTarget = false;

        // The hidden button is inactive, and the label button is active but its graphic is no
        // raycast target. Both are later siblings at the same place and would win otherwise.
        ui.Tap(150, 120);
        Assert.Equal(["Beneath"], clicked);
    }
}
