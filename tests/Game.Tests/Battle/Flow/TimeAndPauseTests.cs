/*
 * Checks how the start banner, the pause overlay, the speed toggle and the speed option together
 * decide Time.Scale. The scale is 0 while the banner or the pause is up, and goes to 1 or 2 only
 * when both are gone. LoadQuest stops within the banner, RunBanner plays it to its end, and
 * StartQuest arrives after it. The battle clock advances with the scale, so tests compare
 * currentTime over stepped seconds to prove a freeze.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

public sealed class TimeAndPauseTests : IDisposable
{
    private readonly BattleTestBed bed = new();

    public void Dispose() => bed.Dispose();


    private SceneObject StopButton => SceneObject.Find(BattleHudLayout.CanvasName)!.Transform.Find("Stop")!.Owner;

    private SceneObject SpeedToggle => SceneObject.Find(BattleHudLayout.CanvasName)!.Transform.Find("Speed")!.Owner;

    private SceneObject PauseButton(string name) => bed.Overlay(ScreenNames.Pause).Transform.Find("Panel/" + name)!.Owner;

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void The_battle_runs_at_the_speed_the_option_asks_once_the_banner_ends(bool doubleSpeed, float expected)
    {
        OptionData.SetSpeed2x(doubleSpeed);
        bed.LoadQuest(1, 1);
        Assert.Equal(0f, Time.Scale);
        // The toggle is on for normal speed and off for double, the reverse of the option.
        Assert.Equal(!doubleSpeed, bed.Time.FastFoward!.IsOn);

        bed.RunBanner();

        Assert.Equal(expected, Time.Scale);
        Assert.Equal(expected, bed.Time.timeScale);
    }

    [Fact]
    public void Stopping_at_double_speed_and_closing_resumes_at_double_speed_with_the_toggle_still_off()
    {
        OptionData.SetSpeed2x(true);
        bed.StartQuest(1, 1);

        bed.Click(StopButton);
        Assert.Equal(0f, Time.Scale);
        Assert.Equal(ScreenNames.Pause, bed.Screens.overlay!.Name);
        var before = bed.Time.currentTime.Value;
        bed.Host.StepSeconds(1f);
        Assert.Equal(before, bed.Time.currentTime.Value);

        bed.Click(PauseButton("Resume"));
        Assert.Equal(2f, Time.Scale);
        Assert.False(bed.Time.FastFoward!.IsOn);
        Assert.Null(bed.Screens.overlay);
    }

    [Fact]
    public void Stopping_during_the_banner_and_closing_before_its_end_keeps_the_battle_frozen_until_it_ends()
    {
        bed.LoadQuest(1, 1);
        bed.Click(StopButton);
        bed.Click(PauseButton("Resume"));
        // Closing the pause must not start the battle, because the banner still holds the scale at
        // 0.
        Assert.Equal(0f, Time.Scale);

        bed.RunBanner();
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void A_banner_that_ends_while_paused_leaves_the_battle_paused_and_the_pause_resumes_at_the_battle_speed(bool doubleSpeed, float resumed)
    {
        OptionData.SetSpeed2x(doubleSpeed);
        bed.LoadQuest(1, 1);
        bed.Click(StopButton);

        // The banner runs out under the pause, so its end must not set the scale; the speed is
        // applied by Resume instead.
        bed.RunBanner();
        Assert.Equal(0f, Time.Scale);
        var clock = bed.Time.currentTime.Value;
        bed.Host.StepSeconds(1f);
        Assert.Equal(clock, bed.Time.currentTime.Value);
        Assert.Equal(ScreenNames.Pause, bed.Screens.overlay!.Name);

        bed.Click(PauseButton("Resume"));
        Assert.Equal(resumed, Time.Scale);
    }

    [Fact]
    public void A_toggle_flipped_during_the_banner_is_the_speed_the_battle_starts_at()
    {
        bed.LoadQuest(1, 1);
        // The flip changes the chosen speed at once, but the scale waits for the banner.
        bed.Click(SpeedToggle);
        Assert.Equal(0f, Time.Scale);

        bed.RunBanner();
        Assert.Equal(2f, Time.Scale);
    }

    [Fact]
    public void The_clock_runs_two_battle_seconds_a_second_at_double_speed_and_stands_while_paused()
    {
        bed.StartQuest(1, 1);
        var start = bed.Time.currentTime.Value;
        bed.Click(SpeedToggle);
        Assert.Equal(2f, Time.Scale);
        // A new start point, taken after the flip, keeps time run at normal speed out of the
        // measured 2 battle seconds.
        var atDouble = bed.Time.currentTime.Value;

        bed.Host.StepSeconds(1f);
        Assert.InRange(bed.Time.currentTime.Value - atDouble, 1.9f, 2.1f);

        bed.Click(StopButton);
        var paused = bed.Time.currentTime.Value;
        bed.Host.StepSeconds(2f);
        Assert.Equal(paused, bed.Time.currentTime.Value);
        Assert.True(paused > start);
    }

    [Fact]
    public void Every_flip_of_the_toggle_plays_the_decide_sound_and_switches_between_one_and_two()
    {
        bed.StartQuest(1, 1);
        foreach (var expected in new[] { 2f, 1f, 2f })
        {
            // Clearing the channel makes LastOn return None unless this very click plays a sound,
            // so a clip from the previous flip cannot pass.
            SoundManager.instance.seSources[0].Clip = null;
            bed.Click(SpeedToggle);
            Assert.Equal(expected, Time.Scale);
            Assert.Equal(SoundManager.SEData.Decide, SilentBattleSound.LastOn(0));
        }
    }
}
