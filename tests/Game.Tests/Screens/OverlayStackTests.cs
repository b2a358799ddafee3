/*
 * Covers how the UI manager keeps overlays on top of each other. `overlay` is the current one, and
 * `overlayStack` holds the names of those underneath it; showing a new overlay pushes the current
 * name, and hiding brings the one below back. Most tests use overlays that record their `Show` and
 * `Hide` calls, so a test can tell a return to an overlay from a second show. The last test uses
 * the animated options overlay, whose close takes time and needs settling.
 */
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Screens;

public sealed class OverlayStackTests : IDisposable
{
    private readonly ScreenTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void An_overlay_shown_over_another_leaves_it_active_and_closing_returns_to_it_without_a_second_show()
    {
        bed.Manager.ShowOverlay(GetCard, "reward");
        bed.Manager.ShowOverlay(Sharing);

        Assert.True(bed.Overlay(GetCard).ActiveSelf);
        Assert.Same(bed.Overlay(Sharing), bed.Manager.overlay);
        // Only the covered overlay is in the stack; the current one is held in `overlay` alone.
        Assert.Equal([GetCard], bed.Manager.overlayStack);
        Assert.Equal("reward", bed.OverlayOf(GetCard).lastData);

        bed.Manager.HideOverlay();
        Assert.False(bed.Overlay(Sharing).ActiveSelf);
        Assert.Equal(["Show", "Hide"], bed.OverlayOf(Sharing).calls);
        Assert.Same(bed.Overlay(GetCard), bed.Manager.overlay);
        // Its record still has a single Show: an overlay that stayed active underneath becomes
        // current again without being given its data a second time.
        Assert.Equal(["Show"], bed.OverlayOf(GetCard).calls);

        bed.Manager.HideOverlay();
        Assert.False(bed.Overlay(GetCard).ActiveSelf);
        Assert.Null(bed.Manager.overlay);
        Assert.Empty(bed.Manager.overlayStack);
    }

    [Fact]
    public void The_newest_overlay_draws_over_the_others_whatever_their_order_in_the_scene()
    {
        bed.Manager.ShowOverlay(Sharing);
        bed.Manager.ShowOverlay(GetCard);

        // Later siblings draw over earlier ones, so the newest overlay must be the last child and
        // the one before it second to last. Showing an overlay therefore has to reorder the
        // children.
        var root = bed.Manager.overlayRoot.Transform;
        Assert.Same(bed.Overlay(GetCard).Transform, root.GetChild(root.ChildCount - 1));
        Assert.Same(bed.Overlay(Sharing).Transform, root.GetChild(root.ChildCount - 2));
    }

    [Fact]
    public void An_overlay_shown_again_from_lower_in_the_stack_moves_to_the_top_instead_of_standing_twice()
    {
        bed.Manager.ShowOverlay(GetCard);
        bed.Manager.ShowOverlay(Sharing);
        // The stack is [GetCard] with Sharing current at this point. Showing GetCard again takes
        // its old entry out and pushes Sharing, which gives [Sharing]. With the old entry left in,
        // two hides would not be enough to empty the screen.
        bed.Manager.ShowOverlay(GetCard);

        Assert.Same(bed.Overlay(GetCard), bed.Manager.overlay);
        Assert.Equal([Sharing], bed.Manager.overlayStack);

        bed.Manager.HideOverlay();
        Assert.Same(bed.Overlay(Sharing), bed.Manager.overlay);
        bed.Manager.HideOverlay();
        Assert.Null(bed.Manager.overlay);
        Assert.False(bed.Overlay(Sharing).ActiveSelf);
    }

    [Fact]
    public void The_current_overlay_shown_again_is_shown_in_place()
    {
        bed.Manager.ShowOverlay(GetCard, 1);
        // Showing the current overlay again must not push it under itself. It just receives the
        // new data, 2 in place of 1, and a single hide clears it.
        bed.Manager.ShowOverlay(GetCard, 2);

        Assert.Empty(bed.Manager.overlayStack);
        Assert.Equal(2, bed.OverlayOf(GetCard).lastData);
        bed.Manager.HideOverlay();
        Assert.Null(bed.Manager.overlay);
        Assert.False(bed.Overlay(GetCard).ActiveSelf);
    }

    [Fact]
    public void Hiding_an_overlay_with_none_shown_does_nothing()
    {
        bed.Manager.HideOverlay();

        Assert.Null(bed.Manager.overlay);
        Assert.Empty(bed.OverlayOf(GetCard).calls);
    }

    [Fact]
    public void An_overlay_name_the_scene_lacks_fails_naming_it()
    {
        // The unknown name is refused with an exception that quotes it, and no overlay has become
        // current afterwards.
        var error = Assert.Throws<ArgumentException>(() => bed.Manager.ShowOverlay("Nowhere"));

        Assert.Contains("\"Nowhere\"", error.Message);
        Assert.Null(bed.Manager.overlay);
    }

    [Fact]
    public void Initialize_forgets_the_pages_and_overlays_shown()
    {
        bed.Manager.ShowPage(Title);
        bed.Manager.ShowOverlay(GetCard);
        bed.Manager.ShowOverlay(Sharing);

        // Clears what the manager remembers on both sides, the page history as well as the current
        // overlay and those under it.
        bed.Manager.Initialize();

        Assert.Empty(bed.Manager.pageStack);
        Assert.Empty(bed.Manager.overlayStack);
        Assert.Null(bed.Manager.overlay);
    }

    [Fact]
    public void An_animated_overlay_opens_and_closes_at_time_scale_0()
    {
        // With scaled time stopped, the panel can reach its full scale only if the animation runs
        // on real time.
        LaneCross.Engine.Time.Scale = 0f;
        bed.Manager.ShowOverlay(Options);
        bed.Settle();
        Assert.Equal(1f, bed.Overlay(Options).Transform.Find("Panel")!.LocalScale.X);

        bed.Click(bed.ButtonAt(bed.Overlay(Options), "Panel/Close"));
        // The click starts the close, but the overlay stays active and its closing flag is set
        // until the animation is over.
        Assert.True(bed.Options.IsClosing);
        Assert.True(bed.Overlay(Options).ActiveSelf);
        bed.Settle();

        Assert.False(bed.Overlay(Options).ActiveSelf);
        Assert.Null(bed.Manager.overlay);
        // The animated close ends in exactly one Hide call, not one at the click and another at
        // the end.
        Assert.Equal(["Show", "Hide"], bed.Options.calls);
        Assert.Equal(nameof(SoundManager.SEData.Cancel), bed.InterfaceChannel.Clip?.Name);
    }
}
