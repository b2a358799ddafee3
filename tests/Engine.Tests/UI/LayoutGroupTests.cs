/*
 * Checks where vertical and horizontal layout groups put their children and how they size them.
 * Build makes a group with children of given sizes, the test then changes the group's settings,
 * steps the host once so that the layout runs, and compares canvas rectangles. The group starts at
 * (100, 100) and is 400 by 300, so its top edge is at y 400 and its right edge at x 500.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly UIFixture ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The children start at the group's bottom-left corner, on top of one another, so the stacked
    /// positions read later are the group's work.
    /// </summary>
    private (T Group, List<RectTransform> Children) Build<T>(params Vector2[] sizes) where T : LayoutGroup, new()
    {
        T group = null!;
        var children = new List<RectTransform>();
        ui.Host.Build(() =>
        {
            var o = ui.Root.Element("Group", Place.BottomLeft(100, 100, 400, 300));
            group = o.AddComponent<T>();
            foreach (var size in sizes)
                children.Add(o.Element("Child", Place.BottomLeft(0, 0, size.X, size.Y)).RectTransform!);
        });
        return (group, children);
    }

    private static CanvasRect RectOf(RectTransform t) => UILayout.GetCanvasRect(t);

    [Fact]
    public void A_vertical_group_stacks_children_from_the_top_with_padding_and_spacing()
    {
        var (group, c) = Build<VerticalLayoutGroup>(new(100, 50), new(80, 30));
        group.Padding.Left = 10;
        group.Padding.Top = 20;
        group.Spacing = 5;
        ui.Host.Step();

        // Counted down from the top: 400 - 20 - 50 = 330, then 330 - 5 - 30 = 295 for the second
        // child.
        Assert.Equal(new CanvasRect(110, 330, 100, 50), RectOf(c[0]));
        Assert.Equal(new CanvasRect(110, 295, 80, 30), RectOf(c[1]));
    }

    [Fact]
    public void A_horizontal_group_lines_children_up_and_centres_them_when_asked()
    {
        var (group, c) = Build<HorizontalLayoutGroup>(new(100, 50), new(80, 30));
        group.Spacing = 20;
        group.ChildAlignment = TextAnchor.MiddleCenter;
        ui.Host.Step();

        // 200 wide in all, so 100 spare each side; each child centred across the 300 height.
        Assert.Equal(new CanvasRect(200, 225, 100, 50), RectOf(c[0]));
        Assert.Equal(new CanvasRect(320, 235, 80, 30), RectOf(c[1]));
    }

    [Fact]
    public void Inactive_and_ignored_children_take_no_room()
    {
        var (group, c) = Build<VerticalLayoutGroup>(new(100, 50), new(100, 50), new(100, 50));
        c[0].Owner.SetActive(false);
        c[1].Owner.AddComponent<LayoutElement>().IgnoreLayout = true;
        ui.Host.Step();
        // The third child touches the group's top. Had either child before it taken room, this
        // would be 350 or lower.
        Assert.Equal(400f, RectOf(c[2]).YMax);
    }

    [Fact]
    public void Negative_spacing_and_padding_overlap_children_and_fitting_sizes_the_group_to_them()
    {
        var (group, c) = Build<VerticalLayoutGroup>(new(100, 50), new(100, 50));
        var own = group.SceneObject.RectTransform!;
        // Fitting changes the height about the pivot, so a top-left pivot at (100, 400) keeps the
        // top edge in place while the group shrinks.
        own.Pivot = new Vector2(0, 1);
        own.AnchoredPosition = new Vector2(100, 400);
        group.Spacing = -30;
        group.Padding.Bottom = -45;
        group.FitToChildren = true;
        ui.Host.Step();

        // The first child spans y 350 to 400. Spacing of -30 puts the second one's top at 380 and
        // its bottom at 330. The group's height is 50 - 30 + 50 - 45 = 25, less than the children
        // cover.
        Assert.Equal(new CanvasRect(100, 330, 100, 50), RectOf(c[1]));
        Assert.Equal(25f, RectOf(own).Height);
    }

    [Fact]
    public void Controlled_and_expanded_widths_fill_the_group_less_its_padding()
    {
        var (group, c) = Build<VerticalLayoutGroup>(new Vector2(100, 50));
        group.Padding.Left = 10;
        group.Padding.Right = 30;
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = true;
        ui.Host.Step();
        // 400 - 10 - 30 = 360 wide. The height stays 50 because the group was told to control
        // widths, not heights.
        Assert.Equal(new CanvasRect(110, 350, 360, 50), RectOf(c[0]));
    }

    [Fact]
    public void A_child_with_a_preferred_height_gets_it_when_the_group_controls_heights()
    {
        var (group, c) = Build<VerticalLayoutGroup>(new Vector2(100, 50));
        c[0].Owner.AddComponent<LayoutElement>().PreferredHeight = 120;
        group.ChildControlHeight = true;
        ui.Host.Step();
        // The preferred height replaces the child's own 50.
        Assert.Equal(120f, RectOf(c[0]).Height);
    }
}
