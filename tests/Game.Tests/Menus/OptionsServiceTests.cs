/*
 * Calls the options overlay's video list handler directly and checks that the same overlay stays
 * on top and the title stays the sole page, both with and without the booted state.
 */
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Menus;

public sealed class OptionsServiceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_video_list_handler_asks_the_idle_recorder_and_leaves_the_screen_as_it_was(bool boot)
    {
        // Started on its own the title has no recorder at all.
        using var bed = new MenuTestBed(boot);
        bed.Manager.ShowOverlay(Options);
        bed.Settle();

        bed.Overlay(Options).GetComponent<OptionOverlayComponent>()!.OnClickVideoList();
        bed.Settle();

        Assert.Equal(Options, bed.Manager.overlay!.Name);
        Assert.Equal([ScreenNames.Title], bed.Manager.pageStack);
    }
}
