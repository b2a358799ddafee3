/*
 * Pins down what happens when listeners change a UIEvent while it runs: the call in progress keeps
 * the listeners it started with, and changes count from the next Invoke.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public class UIEventTests
{
    [Fact]
    public void Listeners_run_in_order_and_changes_made_during_a_call_apply_from_the_next_call()
    {
        var e = new UIEvent();
        var calls = new List<string>();
        Action? second = null;
        void First()
        {
            calls.Add("first");
            e.RemoveListener(second!);
            e.AddListener(() => calls.Add("added"));
        }
        second = () => calls.Add("second");
        e.AddListener(First);
        e.AddListener(second);

        e.Invoke();
        Assert.Equal(["first", "second"], calls);
        calls.Clear();
        // First would add another listener on each call, so it is removed to leave just the one
        // added during the first Invoke.
        e.RemoveListener(First);
        e.Invoke();
        Assert.Equal(["added"], calls);
    }

    [Fact]
    public void A_listener_may_remove_every_listener_while_the_event_runs()
    {
        var e = new UIEvent<int>();
        var seen = new List<int>();
        e.AddListener(v => { seen.Add(v); e.RemoveAllListeners(); });
        // Still runs for 1, giving 10, although the listener before it has cleared the list;
        // Invoke(2) then reaches nobody.
        e.AddListener(v => seen.Add(v * 10));
        e.Invoke(1);
        e.Invoke(2);
        Assert.Equal([1, 10], seen);
        Assert.Equal(0, e.ListenerCount);
    }
}
