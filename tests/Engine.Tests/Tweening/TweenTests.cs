/*
 * Runs tweens on a headless host and checks the values, callbacks and active count they leave
 * behind. Tests make tweens through the static Tweens, advance frames by hand with StepSeconds or
 * Step, and then read the object or the tween. The expected numbers fit a frame of 1/30 second, so
 * 0.5 seconds is 15 frames. xUnit creates a new instance for each test, which gives each one its
 * own host and card, and Dispose then ends the host.
 */
using System.Numerics;
using Xunit;

namespace LaneCross.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before the card is created.
    /// Keep it first.
    /// </summary>
    private readonly HeadlessHost host = new();
    /// <summary>
    /// The rect flag gives the card the RectTransform that MoveAnchored needs.
    /// </summary>
    private readonly SceneObject card = new("card", rect: true);

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_kind_of_tween_ends_exactly_on_its_target()
    {
        var unit = new SceneObject("unit");
        float value = 0;
        Tweens.MoveAnchored(card.RectTransform!, new Vector2(1136, 640), 0.5f).SetEase(Ease.OutBack);
        Tweens.MoveLocal(unit.Transform, new Vector3(1, 2, 3), 0.3f);
        Tweens.RotateZ(card.Transform, 90f, 0.2f);
        Tweens.Value(5f, 10f, 0.4f, v => value = v);

        // Covers the longest tween exactly. The shorter ones end earlier and must still hold their
        // targets, and OutBack must land on its target after overshooting.
        host.StepSeconds(0.5f);

        Assert.Equal(new Vector2(1136, 640), card.RectTransform!.AnchoredPosition);
        Assert.Equal(new Vector3(1, 2, 3), unit.Transform.LocalPosition);
        Assert.Equal(90f, card.Transform.LocalRotation);
        Assert.Equal(10f, value);
        // Finished tweens must leave the system, not just stop changing values.
        Assert.Equal(0, host.World.GetSystem<TweenSystem>().ActiveCount);
    }

    [Theory]
    [InlineData(Ease.Linear, 50f)]
    [InlineData(Ease.InQuad, 25f)]
    [InlineData(Ease.OutQuad, 75f)]
    [InlineData(Ease.InOutQuad, 50f)]
    [InlineData(Ease.OutCubic, 87.5f)]
    public void Halfway_through_the_value_follows_the_easing(Ease ease, float expected)
    {
        Tweens.MoveLocalX(card.Transform, 100f, 1f).SetEase(ease);

        host.StepSeconds(0.5f);

        Assert.Equal(expected, card.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void A_tween_begins_on_the_frame_after_it_was_made()
    {
        Tweens.MoveLocalY(card.Transform, 30f, 1f).SetEase(Ease.Linear);
        host.Step();

        // One frame of 1/30 second on a linear move of 30 units per second gives 1.
        Assert.Equal(1f, card.Transform.LocalPosition.Y, 3);
    }

    /// <summary>
    /// With a change of 10 per one-second loop, 1.5 seconds is halfway through the second loop:
    /// Restart is at 5 again, Yoyo is at 5 on its way back, and Incremental is at 10 + 5 = 15. At
    /// 1.2 seconds Yoyo has come back by 2, to 8. Yoyo gets two loops, so it ends where it began,
    /// while three Incremental loops end at 30.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.5f, 5f, 10f)]
    [InlineData(LoopType.Yoyo, 1.5f, 5f, 0f)]
    [InlineData(LoopType.Yoyo, 1.2f, 8f, 0f)]
    [InlineData(LoopType.Incremental, 1.5f, 15f, 30f)]
    public void Loops_restart_swing_back_or_add_the_change_again(LoopType type, float at, float expectedThen, float expectedEnd)
    {
        Tweens.MoveLocalX(card.Transform, 10f, 1f).SetRelative().SetEase(Ease.Linear).SetLoops(type == LoopType.Yoyo ? 2 : 3, type);

        host.StepSeconds(at);
        Assert.Equal(expectedThen, card.Transform.LocalPosition.X, 3);

        host.StepSeconds(3f);
        Assert.Equal(expectedEnd, card.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void A_played_card_spins_two_full_turns_with_the_default_easing()
    {
        // Must be set before the tween is made, because a tween takes the default in force at its
        // creation.
        Tweens.DefaultEase = Ease.InQuad;
        var spin = Tweens.RotateZ(card.Transform, 360f, 0.2f, RotateMode.FastBeyond360).SetRelative().SetLoops(2, LoopType.Incremental);

        // Half of the first 0.2-second loop: InQuad gives 0.5² = 0.25, and a quarter of 360 is 90.
        host.StepSeconds(0.1f);
        Assert.Equal(90f, card.Transform.LocalRotation, 1);

        // Brings the total to 0.4 seconds, the end of the second loop, where the two relative
        // turns add up to 720 without being wrapped back.
        host.StepSeconds(0.3f);
        Assert.Equal(Ease.InQuad, spin.Ease);
        Assert.Equal(720f, card.Transform.LocalRotation, 3);
    }

    [Fact]
    public void The_default_easing_applies_to_tweens_made_after_it_changes_unless_they_set_their_own()
    {
        // Made before the change, so it expects OutQuad to be the default when the test begins.
        var before = Tweens.MoveLocalX(card.Transform, 1f, 1f);
        Tweens.DefaultEase = Ease.InQuad;
        var after = Tweens.MoveLocalX(card.Transform, 1f, 1f);
        var own = Tweens.MoveLocalX(card.Transform, 1f, 1f).SetEase(Ease.Linear);

        Assert.Equal(Ease.OutQuad, before.Ease);
        Assert.Equal(Ease.InQuad, after.Ease);
        Assert.Equal(Ease.Linear, own.Ease);
    }

    [Fact]
    public void The_fast_rotation_turns_the_short_way_round()
    {
        card.Transform.LocalRotation = 350f;
        Tweens.RotateZ(card.Transform, 10f, 1f).SetEase(Ease.Linear);

        host.StepSeconds(0.5f);

        // From 350 to 10 the short way is 20 degrees forward, so the angle heads for 370 and is
        // 360 at the halfway point. The long way back would give 180.
        Assert.Equal(360f, card.Transform.LocalRotation, 2);
    }

    [Fact]
    public void The_completion_callback_runs_once_when_the_last_loop_ends()
    {
        var completed = new List<int>();
        Tweens.MoveLocalX(card.Transform, 10f, 0.2f).SetLoops(2).OnComplete(() => completed.Add(Time.FrameCount));

        host.StepSeconds(1f);

        // Two loops of 0.2 seconds take 0.4 seconds, or 12 frames. The single entry also shows
        // that the end of the first loop does not fire the callback, nor do the frames after
        // completion.
        Assert.Equal([12], completed);
    }

    [Fact]
    public void Kill_stops_where_it_is_and_kill_with_complete_jumps_to_the_end()
    {
        var stopped = 0;
        var finished = 0;
        var unit = new SceneObject("unit");
        var first = Tweens.MoveLocalX(card.Transform, 100f, 1f).SetEase(Ease.Linear).OnComplete(() => stopped++);
        var second = Tweens.MoveLocalX(unit.Transform, 100f, 1f).OnComplete(() => finished++);
        host.StepSeconds(0.5f);

        first.Kill();
        second.Kill(complete: true);
        // Repeated on purpose: completing a tween that has already ended must not run its callback
        // again, so the finished count stays at 1.
        second.Kill(complete: true);
        // Time goes on after the kill to show that the first tween stays at 50, its linear halfway
        // point, and that its callback stays silent.
        host.StepSeconds(1f);

        Assert.Equal(50f, card.Transform.LocalPosition.X, 2);
        Assert.Equal(100f, unit.Transform.LocalPosition.X);
        Assert.Equal((0, 1), (stopped, finished));
        Assert.False(first.IsActive);
        Assert.True(second.IsComplete);
    }

    [Fact]
    public void A_tween_on_a_removed_object_stops_silently()
    {
        var completed = false;
        Tweens.MoveAnchored(card.RectTransform!, new Vector2(100, 0), 1f).OnComplete(() => completed = true);
        host.StepSeconds(0.2f);

        SceneObject.Destroy(card);
        host.StepSeconds(2f);

        // Destroying the target counts as neither completion nor failure: the tween is dropped and
        // its callback is not run.
        Assert.False(completed);
        Assert.Equal(0, host.World.GetSystem<TweenSystem>().ActiveCount);
    }

    [Fact]
    public void A_value_tween_linked_to_an_object_stops_with_it()
    {
        var calls = 0;
        // A value tween has no object of its own to watch, so SetLink ties its life to the card.
        // Three frames before the removal give three calls, and the three after it add none.
        Tweens.Value(0f, 1f, 1f, _ => calls++).SetLink(card);
        host.Step(3);
        SceneObject.Destroy(card);
        host.Step(3);

        Assert.Equal(3, calls);
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_when_the_delay_is_over()
    {
        Tweens.MoveLocalX(card.Transform, 10f, 0.5f).SetRelative().SetDelay(0.5f).SetEase(Ease.Linear);
        host.StepSeconds(0.3f);
        Assert.Equal(0f, card.Transform.LocalPosition.X);

        // Moved while the tween still waits, at 0.3 of its 0.5 seconds. The relative change is
        // added to this later position, 100 + 10 = 110; a start read at creation would end at 10.
        card.Transform.LocalPosition = new Vector3(100, 0, 0);
        host.StepSeconds(1f);

        Assert.Equal(110f, card.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void An_unscaled_tween_runs_at_time_scale_zero_and_a_scaled_one_waits()
    {
        var unit = new SceneObject("unit");
        Tweens.MoveLocalX(card.Transform, 10f, 0.5f).SetUpdate(unscaled: true);
        Tweens.MoveLocalX(unit.Transform, 10f, 0.5f);
        // Applies to both tweens, and only the one set to unscaled still advances as the host
        // steps.
        Time.Scale = 0f;

        host.StepSeconds(1f);

        Assert.Equal(10f, card.Transform.LocalPosition.X);
        Assert.Equal(0f, unit.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_tween_started_from_a_completion_callback_runs_on()
    {
        // The second tween is created while the first one is completing, so the system must accept
        // new tweens during its own update.
        Tweens.MoveLocalX(card.Transform, 10f, 0.1f)
            .OnComplete(() => Tweens.MoveLocalY(card.Transform, 5f, 0.1f));

        host.StepSeconds(0.5f);

        Assert.Equal(new Vector3(10, 5, 0), card.Transform.LocalPosition);
    }

    [Fact]
    public void A_failing_completion_callback_is_reported_and_the_others_still_run()
    {
        // Lets the host count the exception instead of throwing it out of the step, which would
        // end the test early.
        host.RethrowCallbackErrors = false;
        Log.WriteToConsole = false;
        try
        {
            var ran = false;
            // Made before the tween that sets the flag, with the same duration, so both callbacks
            // fall due together and the throw must not cut off the other.
            Tweens.MoveLocalX(card.Transform, 1f, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
            Tweens.Value(0f, 1f, 0.1f, _ => { }).OnComplete(() => ran = true);

            host.StepSeconds(0.2f);

            Assert.True(ran);
            Assert.Equal(1, host.World.CallbackErrorCount);
        }
        finally
        {
            Log.WriteToConsole = true;
        }
    }
}
