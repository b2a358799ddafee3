/*
 * Measures the managed memory that idle UI frames and pointer queries allocate, and requires
 * exactly zero. Each test feeds its input, warms up the code it measures, then compares the
 * thread's allocation counter before and after. The counter covers the current thread only.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public sealed class UIFrameAllocationTests : IDisposable
{
    private readonly UIFixture ui = new();

    public UIFrameAllocationTests()
    {
        // Two scrolling rows of buttons: two layout groups to sort, a mask, targets to hit test.
        ui.Host.Build(() =>
        {
            for (int row = 0; row < 2; row++)
            {
                var view = ui.Root.Element("Row", Place.BottomLeft(0, row * 64, 1136, 60));
                view.AddComponent<Image>();
                var content = view.Element("Content", Place.BottomLeft(0, 0, 2600, 60));
                content.AddComponent<HorizontalLayoutGroup>().Spacing = 10;
                var scroll = view.AddComponent<ScrollRect>();
                scroll.Content = content.RectTransform;
                scroll.Horizontal = true;
                scroll.Vertical = false;
                for (int i = 0; i < 4; i++)
                {
                    var tile = content.Element("Tile", Place.BottomLeft(0, 0, 120, 60));
                    tile.AddComponent<Image>();
                    tile.AddComponent<Button>();
                }
            }
        });
    }

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frames_of_a_still_menu_allocate_nothing_once_warmed_up(bool fingerResting)
    {
        // The point (30, 30) lies in the lower row, so one case rests a finger on the interface
        // and the other only hovers over it.
        if (fingerResting) ui.Feed(InputEvent.PointerDown(new Vector2(30, 30)));
        else ui.Feed(InputEvent.PointerMove(new Vector2(30, 30)));
        // Warm-up frames let one-time costs such as first-use caches and buffers fall outside the
        // measurement.
        ui.Host.Step(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.Host.Step(30);

        // The difference is worked out before Assert.Equal runs, so the assertion's own
        // allocations don't count.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Asking_whether_the_interface_holds_a_pointer_allocates_nothing()
    {
        // The rows end at y = 124, so finger 2 at (900, 600) misses them and finger 1 is the one
        // on a row.
        ui.Feed(InputEvent.PointerDown(new Vector2(900, 600), 2), InputEvent.PointerDown(new Vector2(30, 30), 1));
        var consumed = false;
        _ = ui.Events.PointerConsumed;

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Results are gathered in a flag and checked after the measurement, which keeps assertions
        // out of the loop.
        for (int i = 0; i < 100; i++) consumed |= ui.Events.PointerConsumed;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(consumed);
    }
}
