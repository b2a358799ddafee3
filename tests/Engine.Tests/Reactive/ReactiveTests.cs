/*
 * Checks how R3 streams are tied to the engine's frames, game time and object lifetimes. The
 * headless host makes a world current, and with it that world's frame and time providers become
 * R3's defaults, so streams created without a provider advance when host.Step runs frames. Most
 * tests subscribe, step, and compare the recorded text, in which the number after the @ is the
 * frame. The lifetime tests then remove an object or component and check that its subscriptions
 * have ended.
 */
using R3;
using Xunit;

namespace LaneCross.Engine.Tests.Reactive;

public sealed class ReactiveTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> seen = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Its field shows whether a subscription still writes to the component after removal.
    /// </summary>
    private sealed class Holder : Component
    {
        public int Value;
    }

    [Fact]
    public void Making_a_world_current_makes_its_frames_and_game_time_the_defaults()
    {
        var system = host.World.GetSystem<ReactiveSystem>();
        Assert.Same(system.Frames, ObservableSystem.DefaultFrameProvider);
        Assert.Same(system.GameTime, ObservableSystem.DefaultTimeProvider);
    }

    [Fact]
    public void Every_update_ticks_once_per_step_from_the_next_frame_on()
    {
        using var subscription = Observable.EveryUpdate().Subscribe(_ => seen.Add($"tick@{Time.FrameCount}"));

        host.Step(3);

        // The subscription is made in frame 0 and that frame gives no tick; the first comes with
        // the first step.
        Assert.Equal(["tick@1", "tick@2", "tick@3"], seen);
    }

    [Fact]
    public void A_subscription_added_to_an_object_ends_when_the_object_is_removed()
    {
        var button = new SceneObject("button");
        var holder = button.AddComponent<Holder>();
        var ticks = 0;
        Observable.EveryUpdate().Subscribe(_ => ticks++).AddTo(holder);
        host.Step(2);

        SceneObject.Destroy(button);
        host.Step(3);

        Assert.Equal(2, ticks);
        // A silent callback would not prove that the work has ended, so the frame provider must
        // also have nothing left to run.
        Assert.Equal(0, host.World.GetSystem<ReactiveSystem>().Frames.RunningCount);
    }

    [Fact]
    public void A_subscription_added_to_a_component_ends_when_that_component_alone_is_removed()
    {
        var button = new SceneObject("button");
        var holder = button.AddComponent<Holder>();
        var mana = new ReactiveProperty<int>(0);
        mana.Subscribe(v => holder.Value = v).AddTo(holder);

        button.RemoveComponent(holder);
        // The value changes after a full step, so the test does not demand that the removal take
        // effect within the same frame.
        host.Step();
        mana.Value = 3;

        Assert.False(button.IsDestroyed);
        // Subscribing already wrote the initial 0, so a subscription that lived on would show up
        // as 3.
        Assert.Equal(0, holder.Value);
    }

    [Fact]
    public void A_subscription_tied_to_an_object_never_woken_still_ends_with_it()
    {
        var mana = new ReactiveProperty<float>(0f);
        var prepared = new SceneObject("prepared");
        // Switched off before the component is added, so the component is never woken. Ending its
        // subscriptions must therefore not depend on it having been awake.
        prepared.SetActive(false);
        var holder = prepared.AddComponent<Holder>();
        mana.Subscribe(v => holder.Value = (int)v).AddTo(holder);

        SceneObject.Destroy(prepared);
        host.Step();
        mana.Value = 5f;

        Assert.Equal(0, holder.Value);
        Assert.False(mana.HasObservers);
    }

    [Fact]
    public void Adding_to_an_already_removed_object_disposes_at_once()
    {
        var gone = new SceneObject("gone");
        SceneObject.Destroy(gone);
        host.Step();
        var mana = new ReactiveProperty<int>(1);

        // Subscribe delivers the current value 1 before AddTo gets the subscription, which
        // explains the one entry. AddTo then disposes it at once, and the change to 2 goes unseen.
        mana.Subscribe(_ => seen.Add("value")).AddTo(gone);
        mana.Value = 2;

        Assert.Equal(["value"], seen);
    }

    [Fact]
    public void Take_until_destroy_completes_the_stream_when_the_component_is_removed()
    {
        var holder = new SceneObject("page").AddComponent<Holder>();
        Observable.EveryUpdate().TakeUntilDestroy(holder).Subscribe(_ => seen.Add("tick"), _ => seen.Add("done"));
        host.Step();

        SceneObject.Destroy(holder);
        host.Step(2);

        // Removal completes the stream instead of merely cutting it off, so the completion handler
        // runs, and the two later steps add no tick.
        Assert.Equal(["tick", "done"], seen);
    }

    [Fact]
    public void Every_value_changed_reports_the_first_value_and_then_only_changes()
    {
        var holder = new SceneObject("clock").AddComponent<Holder>();
        Observable.EveryValueChanged(holder, h => h.Value).Subscribe(v => seen.Add($"{v}@{Time.FrameCount}")).AddTo(holder);

        host.Step();
        holder.Value = 4;
        host.Step(2);
        holder.Value = 7;
        host.Step();

        // The starting 0 arrives on subscribing in frame 0 and frame 1 brings no change. The 4 is
        // noticed in frame 2, frame 3 is silent, and the 7 is noticed in frame 4.
        Assert.Equal(["0@0", "4@2", "7@4"], seen);
    }

    [Fact]
    public void Skip_and_first_value_count_frames()
    {
        // Skip drops the tick of frame 1 and Take lets that of frame 2 through and then completes,
        // so the remaining three steps add nothing.
        Observable.EveryUpdate().Select(_ => Time.FrameCount).Skip(1).Take(1).Subscribe(f => seen.Add($"first@{f}"), _ => seen.Add("done"));

        host.Step(5);

        Assert.Equal(["first@2", "done"], seen);
    }

    [Fact]
    public void A_periodic_check_repeats_every_thirty_one_frames_until_its_object_is_removed()
    {
        var page = new SceneObject("QuestSelect").AddComponent<Holder>();
        // Each round drops 30 ticks, passes the 31st and completes, and the repeat subscribes anew
        // for the following frame. Checks thus fall on frames 31, 62 and 93.
        Observable.EveryUpdate().Skip(30).Take(1).RepeatUntilDestroy(page).Subscribe(_ => seen.Add($"check@{Time.FrameCount}"));

        host.Step(93);
        SceneObject.Destroy(page.SceneObject);
        // Another 62 frames would hold two more checks if the repeat had outlived its object.
        host.Step(62);

        Assert.Equal(["check@31", "check@62", "check@93"], seen);
        Assert.Equal(0, host.World.GetSystem<ReactiveSystem>().Frames.RunningCount);
    }

    [Fact]
    public void A_source_that_completes_at_once_repeats_once_per_frame_instead_of_spinning()
    {
        var page = new SceneObject("page").AddComponent<Holder>();
        // Return completes while it is being subscribed to, so repeating immediately would loop
        // without end. Each repeat waits for the next frame instead, giving one value in frame 0
        // and one per step.
        Observable.Return(1).RepeatUntilDestroy(page).Subscribe(_ => seen.Add($"{Time.FrameCount}"));

        host.Step(2);

        Assert.Equal(["0", "1", "2"], seen);
    }

    [Fact]
    public void A_reactive_property_notifies_on_subscription_and_on_change_only()
    {
        var coin = new ReactiveProperty<float>(10f);
        coin.Subscribe(v => seen.Add($"{v}"));

        // Assigning an equal value must not notify; the 10 in the result comes from subscribing.
        coin.Value = 10f;
        coin.Value = 45.9f;

        Assert.Equal(["10", "45.9"], seen);
    }

    [Fact]
    public void Timers_follow_game_time_and_freeze_with_the_time_scale()
    {
        // At the default 30 frames per second a timer of one second needs 30 steps. Game time
        // gains 15, stands still for 30 while the scale is 0, and gains the last 15 by frame 60.
        // Real time ignores the scale and is due at frame 30.
        Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => seen.Add($"game@{Time.FrameCount}"));
        Observable.Timer(TimeSpan.FromSeconds(1), host.World.GetSystem<ReactiveSystem>().RealTime).Subscribe(_ => seen.Add($"real@{Time.FrameCount}"));
        host.Step(15);
        Time.Scale = 0f;
        host.Step(30);
        Time.Scale = 1f;
        host.Step(15);

        Assert.Equal(["real@30", "game@60"], seen);
    }

    [Fact]
    public void A_failing_subscriber_is_reported_to_the_world_and_the_streams_run_on()
    {
        // The host must not rethrow here, or the first failure would end the test before the
        // world's error count could be read.
        host.RethrowCallbackErrors = false;
        Log.WriteToConsole = false;
        try
        {
            var ticks = 0;
            Observable.EveryUpdate().Subscribe(_ => throw new InvalidOperationException("boom"));
            Observable.EveryUpdate().Subscribe(_ => ticks++);

            host.Step(3);

            Assert.Equal(3, ticks);
            // Three errors in three steps show that the failing subscription itself also keeps
            // running, not just its neighbour.
            Assert.Equal(3, host.World.CallbackErrorCount);
            Assert.Equal("boom", host.World.LastCallbackError?.Message);
        }
        finally
        {
            // This switch is static, so it is put back even when a check fails.
            Log.WriteToConsole = true;
        }
    }
}
