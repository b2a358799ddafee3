/*
 * Runs ScreenLayoutCheck over the assembly that holds GameScenes and fails on any problem
 * returned.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Screens;

public sealed class ScreenLayoutTests
{
    [Fact]
    public void Every_part_a_screen_controller_asks_for_is_in_its_layout()
    {
        Assert.Empty(ScreenLayoutCheck.FindProblems(typeof(GameScenes).Assembly));
    }
}
