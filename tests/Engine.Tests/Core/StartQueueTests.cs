/*
 * Checks when Start runs for components that were switched off, by hiding their object or
 * disabling them, before they ever started. The tests build objects inside host.Build, change
 * their state between calls to host.Step, and then read either a count of starts or a shared list
 * of names. The counting tests show that Start is delayed and not lost or repeated. The list tests
 * show that components start in the order they woke, even when another component's Start is what
 * brings one back.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

/// <summary>Start for components that wake and are then switched off before their first frame, however they come back.</summary>
public sealed class StartQueueTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class StartCounter : Component
    {
        public int Starts;
        protected internal override void Start() => Starts++;
    }

    public enum Switch { HideObject, DisableComponent }

    [Theory]
    [InlineData(Switch.HideObject, 0)]
    [InlineData(Switch.HideObject, 1)]
    [InlineData(Switch.HideObject, 3)]
    [InlineData(Switch.DisableComponent, 0)]
    [InlineData(Switch.DisableComponent, 1)]
    [InlineData(Switch.DisableComponent, 3)]
    public void A_component_switched_off_before_its_first_frame_starts_once_when_it_is_back(Switch how, int framesOff)
    {
        StartCounter counter = null!;
        host.Build(() => counter = new SceneObject("pooled").AddComponent<StartCounter>());
        Set(counter, how, on: false);
        // With framesOff at 0 the component goes off and on again with no frame between, so it
        // must not be queued twice. With 1 or 3, frames pass while its start is still owed.
        host.Step(framesOff);
        Assert.Equal(0, counter.Starts);

        Set(counter, how, on: true);
        host.Step(2);
        Assert.Equal(1, counter.Starts);

        // A second round of off and on, now after Start has run, must leave the count at 1: a
        // start is owed once in a component's life, not once each time it comes back.
        Set(counter, how, on: false);
        host.Step();
        Set(counter, how, on: true);
        host.Step();
        Assert.Equal(1, counter.Starts);
    }

    [Fact]
    public void A_hidden_component_shown_by_the_start_of_one_woken_after_it_starts_in_the_frame_s_next_pass()
    {
        StartCounter hidden = null!;
        host.Build(() =>
        {
            hidden = new SceneObject("hidden").AddComponent<StartCounter>();
            new SceneObject("shower").AddComponent<Shower>().Target = hidden.SceneObject;
        });
        // The hidden component woke first, so its turn has gone by when Shower's Start shows it.
        // The single Step below must therefore make a further pass over the waiting components
        // within the same frame.
        hidden.SceneObject.SetActive(false);
        host.Step();
        Assert.Equal(1, hidden.Starts);
    }

    private sealed class Shower : Component
    {
        public SceneObject? Target;
        protected internal override void Start() => Target!.SetActive(true);
    }

    /// <summary>
    /// Ways for the early component to miss its first frame: its object is hidden, it is disabled
    /// while its object stays active, or both at once.
    /// </summary>
    public enum Late { ShownAgain, EnabledAfterWakingDisabled, EnabledWhileHidden }

    // Components start in the order they woke, however late one of them became able to.
    [Theory]
    [InlineData(Late.ShownAgain)]
    [InlineData(Late.EnabledAfterWakingDisabled)]
    [InlineData(Late.EnabledWhileHidden)]
    public void One_that_woke_first_starts_before_one_woken_later_whenever_it_came_back(Late how)
    {
        var order = new List<string>();
        Starter early = null!;
        host.Build(() =>
        {
            early = Starter.On("early", order);
            if (how != Late.ShownAgain) early.Enabled = false;
        });
        if (how != Late.EnabledAfterWakingDisabled) early.SceneObject.SetActive(false);
        host.Step();

        // Late wakes in a second Build, after early has sat through a frame unable to start. Both
        // are then able in the same Step, so only the waking order puts early first.
        host.Build(() => Starter.On("late", order));
        // Enabling comes before showing, so in the EnabledWhileHidden case the component is
        // enabled while its object is still inactive.
        if (how != Late.ShownAgain) early.Enabled = true;
        if (how != Late.EnabledAfterWakingDisabled) early.SceneObject.SetActive(true);
        host.Step();

        Assert.Equal(["early", "late"], order);
    }

    [Fact]
    public void One_shown_by_the_start_of_one_woken_before_it_starts_in_the_same_pass_in_its_waking_order()
    {
        var order = new List<string>();
        Starter shower = null!, hidden = null!, after = null!;
        host.Build(() =>
        {
            shower = Starter.On("shower", order);
            hidden = Starter.On("hidden", order);
            after = Starter.On("after", order);
            shower.Enabled = after.Enabled = false;
        });
        shower.Shows = hidden.SceneObject;
        hidden.SceneObject.SetActive(false);
        // None of the three can start in this frame: shower and after are disabled, and hidden's
        // object is inactive.
        host.Step();

        shower.Enabled = after.Enabled = true;
        host.Step();

        // Hidden joins during shower's Start but woke before after, so it goes between them.
        // Adding it to the end of the queue would give shower, after, hidden.
        Assert.Equal(["shower", "hidden", "after"], order);
    }

    private sealed class Starter : Component
    {
        public List<string> Order = null!;
        public SceneObject? Shows;

        public static Starter On(string name, List<string> order)
        {
            var starter = new SceneObject(name).AddComponent<Starter>();
            // Order is set once AddComponent has returned, which is early enough because Start
            // waits for a Step.
            starter.Order = order;
            return starter;
        }

        protected internal override void Start()
        {
            Order.Add(SceneObject.Name);
            Shows?.SetActive(true);
        }
    }

    private static void Set(StartCounter counter, Switch how, bool on)
    {
        if (how == Switch.HideObject) counter.SceneObject.SetActive(on);
        else counter.Enabled = on;
    }
}
