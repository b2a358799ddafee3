/*
 * Checks that a collider can skip enters and stays from marked colliders on the layers in its
 * IgnoresMarkedOn mask. The contact itself is still tracked, so exits arrive and a later unmarking
 * continues as a stay. The mark is read when a report is delivered, which lets one handler affect
 * later reports of the same step.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

public class MarkedColliderTests : PhysicsFixture
{
    private const int Quiet = 8;
    private const int Loud = 9;

    [Fact]
    public void An_area_hears_no_enter_or_stay_from_a_marked_collider_on_an_ignored_layer_but_does_hear_its_exit()
    {
        var area = Area("area", 0f);
        // One bit per layer: 1 << 8 selects layer 8 only.
        area.IgnoresMarkedOn = 1 << Quiet;
        var marked = Area("marked", 0.2f, trigger: false, layer: Quiet);
        var other = Area("other layer", 0.3f, trigger: false, layer: Loud);
        var plain = Area("plain", 0.4f, trigger: false, layer: Quiet);
        marked.Marked = true;
        other.Marked = true;
        var log = area.SceneObject.AddComponent<TriggerRecorder>();
        var markedLog = marked.SceneObject.AddComponent<TriggerRecorder>();

        RunSteps(3);

        // Being marked on layer 9 or unmarked on layer 8 is not enough; both conditions must hold
        // to be skipped.
        Assert.Equal(new[] { other, plain }, log.Entered);
        Assert.DoesNotContain(marked, log.Stayed);
        // The marked one hears the area as usual: only the ignoring side is spared.
        Assert.Equal(new[] { area }, markedLog.Entered);

        marked.Transform.Position = new System.Numerics.Vector3(9f, 0f, 0f);
        RunSteps(1);

        Assert.Equal(new[] { marked }, log.Exited);
    }

    [Fact]
    public void Once_unmarked_a_collider_already_inside_is_heard_as_staying()
    {
        var area = Area("area", 0f);
        area.IgnoresMarkedOn = 1 << Quiet;
        var body = Area("body", 0.2f, trigger: false, layer: Quiet);
        body.Marked = true;
        var log = area.SceneObject.AddComponent<TriggerRecorder>();
        RunSteps(2);

        body.Marked = false;
        RunSteps(1);

        // The enter passed unheard in the first step and is not made up for after the unmarking.
        Assert.Empty(log.Entered);
        Assert.Equal(new[] { body }, log.Stayed);
    }

    [Fact]
    public void A_mark_set_by_a_handler_counts_for_the_reports_after_it_in_the_same_step()
    {
        var body = Area("body", 0f, trigger: false, layer: Quiet);
        var first = Area("first", 0.1f);
        var second = Area("second", 0.2f);
        second.IgnoresMarkedOn = 1 << Quiet;
        // This works only if body's pair with first is reported before its pair with second.
        first.SceneObject.AddComponent<TriggerRecorder>().OnEnter = other => other.Marked = true;
        var log = second.SceneObject.AddComponent<TriggerRecorder>();

        RunSteps(1);

        Assert.True(body.Marked);
        Assert.DoesNotContain(body, log.Entered);
    }
}
