/*
 * Checks the path from overlapping colliders in a stepped world to the handlers on their objects:
 * who hears an enter, stay or exit, and in which step. Tests attach recorders, run some steps,
 * change a collider, handler, layer or object, then step again and compare the lists. The first
 * step of an overlap gives the enter and each later one a stay, so the expected counts follow from
 * the steps run. Changes made inside a handler show up one step later.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

public class TriggerReportTests : PhysicsFixture
{
    [Fact]
    public void Overlapping_areas_enter_once_stay_each_later_step_and_exit_once_when_apart()
    {
        var area = Area("area", 0f);
        var body = Area("body", 0.5f, trigger: false);
        var areaLog = area.SceneObject.AddComponent<TriggerRecorder>();
        var bodyLog = body.SceneObject.AddComponent<TriggerRecorder>();

        RunSteps(4);

        Assert.Equal(new[] { body }, areaLog.Entered);
        // Step 1 enters and steps 2 to 4 stay, hence 3.
        Assert.Equal(3, areaLog.Stayed.Count);
        Assert.Equal(new[] { area }, bodyLog.Entered);
        Assert.Equal(3, bodyLog.Stayed.Count);

        body.Transform.Position = new Vector3(5f, 0f, 0f);
        RunSteps(3);

        Assert.Equal(new[] { body }, areaLog.Exited);
        Assert.Equal(new[] { area }, bodyLog.Exited);
        // Still 3: the step that reports the exit adds no stay.
        Assert.Equal(3, areaLog.Stayed.Count);
        Assert.Single(areaLog.Entered);
    }

    [Fact]
    public void Two_solid_colliders_report_nothing()
    {
        var a = Area("a", 0f, trigger: false);
        Area("b", 0.5f, trigger: false);
        var log = a.SceneObject.AddComponent<TriggerRecorder>();

        RunSteps(3);

        // At least one side must be a trigger, however much the boxes overlap.
        Assert.Empty(log.Entered);
        Assert.Empty(log.Stayed);
    }

    [Fact]
    public void Every_component_of_the_object_that_handles_reports_hears_them()
    {
        var area = Area("area", 0f);
        Area("body", 0.5f);
        var first = area.SceneObject.AddComponent<TriggerRecorder>();
        var second = area.SceneObject.AddComponent<TriggerRecorder>();

        RunSteps(1);

        Assert.Single(first.Entered);
        Assert.Single(second.Entered);
    }

    [Fact]
    public void Handlers_added_or_removed_later_hear_exactly_the_reports_of_their_own_time()
    {
        var area = Area("area", 0f);
        Area("body", 0.5f);
        // Without gravity the area stays over the other one for all four steps.
        area.SceneObject.AddComponent<Rigidbody2D>().GravityScale = 0f;
        var first = area.SceneObject.AddComponent<TriggerRecorder>();
        RunSteps(2);

        var late = area.SceneObject.AddComponent<TriggerRecorder>();
        area.SceneObject.RemoveComponent(first);
        RunSteps(2);

        // It heard the stay of step 2 and nothing after its removal.
        Assert.Single(first.Stayed);
        Assert.Equal(2, late.Stayed.Count);
        // The pair entered before this handler existed, and a newcomer gets no enter for a contact
        // already running; it starts with the stays of steps 3 and 4.
        Assert.Empty(late.Entered);
    }

    [Fact]
    public void A_handler_added_by_a_report_hears_from_the_next_step()
    {
        var area = Area("area", 0f);
        Area("first", 0.5f);
        Area("second", 0.6f);
        var log = area.SceneObject.AddComponent<TriggerRecorder>();
        TriggerRecorder? late = null;
        // ??= adds a handler on the first enter only, although two enters arrive in this step.
        log.OnEnter = _ => late ??= area.SceneObject.AddComponent<TriggerRecorder>();

        RunSteps(1);
        Assert.Equal(2, log.Entered.Count);
        // The second enter came after the handler was added, yet it does not hear it: joining
        // takes effect with the next step.
        Assert.Empty(late!.Entered);

        RunSteps(1);
        // One stay for each of the two overlapping areas.
        Assert.Equal(2, late.Stayed.Count);
    }

    [Fact]
    public void An_object_that_loses_its_collider_and_a_handler_together_still_hears_the_exit()
    {
        var area = Area("area", 0f);
        Area("body", 0.5f);
        var kept = area.SceneObject.AddComponent<TriggerRecorder>();
        var dropped = area.SceneObject.AddComponent<TriggerRecorder>();
        RunSteps(2);

        // Both changes fall between two steps, so the exit has to find the handlers as they are
        // now, even though the collider is already out.
        area.Enabled = false;
        area.SceneObject.RemoveComponent(dropped);
        RunSteps(1);

        Assert.Single(kept.Exited);
        Assert.Empty(dropped.Exited);
    }

    [Fact]
    public void Disabling_a_collider_sends_the_exit_to_both_sides_and_enabling_it_enters_again()
    {
        var area = Area("area", 0f);
        var body = Area("body", 0.5f, trigger: false);
        var areaLog = area.SceneObject.AddComponent<TriggerRecorder>();
        var bodyLog = body.SceneObject.AddComponent<TriggerRecorder>();
        RunSteps(2);

        body.Enabled = false;
        RunSteps(2);

        Assert.Equal(new[] { body }, areaLog.Exited);
        Assert.Equal(new[] { area }, bodyLog.Exited);
        // Only step 2 gave a stay; none follows once the collider is disabled.
        Assert.Single(areaLog.Stayed);

        body.Enabled = true;
        RunSteps(1);

        // The boxes never moved, but coming back counts as a new contact and not as a stay.
        Assert.Equal(2, areaLog.Entered.Count);
    }

    [Fact]
    public void Deactivating_an_object_sends_the_exit_to_the_other_side_only()
    {
        var area = Area("area", 0f);
        var body = Area("body", 0.5f);
        var areaLog = area.SceneObject.AddComponent<TriggerRecorder>();
        var bodyLog = body.SceneObject.AddComponent<TriggerRecorder>();
        RunSteps(2);

        body.SceneObject.SetActive(false);
        RunSteps(2);

        Assert.Equal(new[] { body }, areaLog.Exited);
        // Its recorder is on the inactive object and is told nothing, unlike a disabled collider
        // on an active object, whose handlers do hear the exit.
        Assert.Empty(bodyLog.Exited);
    }

    [Fact]
    public void Removing_an_object_sends_the_exit_to_the_other_side()
    {
        var area = Area("area", 0f);
        var body = Area("body", 0.5f);
        var areaLog = area.SceneObject.AddComponent<TriggerRecorder>();
        RunSteps(2);

        SceneObject.Destroy(body.SceneObject);
        RunSteps(2);

        var exited = Assert.Single(areaLog.Exited);
        Assert.Same(body, exited);
        // The handler gets the same collider object, but by now it no longer exists in the world,
        // so code reacting to an exit must expect that.
        Assert.False(exited.Exists());
    }

    [Fact]
    public void A_layer_pair_that_does_not_report_gets_nothing_while_other_pairs_still_do()
    {
        Physics2D.SetLayerCollision(8, 9, false);
        var area = Area("area", 0f, layer: 8);
        Area("ignored", 0.5f, layer: 9);
        var seen = Area("seen", 0.5f, layer: 10);
        var log = area.SceneObject.AddComponent<TriggerRecorder>();

        RunSteps(2);

        Assert.Equal(new[] { seen }, log.Entered);
        // Asked in the other order, to show the setting holds both ways.
        Assert.False(Physics2D.GetLayerCollision(9, 8));
    }

    [Fact]
    public void An_object_moved_to_another_layer_reports_by_its_new_layer_from_the_next_step()
    {
        Physics2D.SetLayerCollision(8, 9, false);
        var area = Area("area", 0f, layer: 8);
        var body = Area("body", 0.5f, layer: 9);
        var log = area.SceneObject.AddComponent<TriggerRecorder>();
        RunSteps(2);
        Assert.Empty(log.Entered);

        // Only the layer changes and nothing moves, so the enter comes from the new layer alone.
        body.SceneObject.Layer = 10;
        RunSteps(1);
        Assert.Equal(new[] { body }, log.Entered);

        body.SceneObject.Layer = 9;
        RunSteps(1);
        // A pair that may no longer report ends with an exit instead of just falling silent.
        Assert.Equal(new[] { body }, log.Exited);
    }

    [Fact]
    public void A_child_area_reports_to_its_own_object_and_to_the_object_of_the_body_it_belongs_to()
    {
        var unit = Area("unit", 0f, trigger: false);
        // This body owns the child's collider too, which is why the child's reports also reach
        // this object.
        unit.SceneObject.AddComponent<Rigidbody2D>().IsKinematic = true;
        var range = Area("AttackRange", 0f, parent: unit.Transform);
        var enemy = Area("enemy", 0.5f, trigger: false);
        var unitLog = unit.SceneObject.AddComponent<TriggerRecorder>();
        var rangeLog = range.SceneObject.AddComponent<TriggerRecorder>();

        RunSteps(1);

        // The unit's own body never reports its own attack area; the enemy body is not a trigger so only the range sees it.
        Assert.Equal(new[] { enemy }, rangeLog.Entered);
        // Heard once: unit and enemy are both solid and do not report, so this entry comes through
        // the range.
        Assert.Equal(new[] { enemy }, unitLog.Entered);
    }

    [Fact]
    public void Objects_and_components_made_or_removed_inside_a_handler_take_effect_in_the_next_step()
    {
        var area = Area("area", 0f);
        var body = Area("body", 0.5f);
        var log = area.SceneObject.AddComponent<TriggerRecorder>();
        BoxCollider2D? spawned = null;
        log.OnEnter = _ =>
        {
            // Spawns and removes only on the first enter; the enter from the spawned area in the
            // next step must not repeat it.
            if (spawned is null)
            {
                spawned = Area("spawned", 0.2f);
                body.SceneObject.RemoveComponent(body);
            }
        };

        RunSteps(1);
        // The spawned area already overlaps, but it is missing until the next step.
        Assert.Equal(new[] { body }, log.Entered);

        RunSteps(1);
        Assert.Equal(new[] { body, spawned }, log.Entered);
        // Removing the collider inside the handler brings its exit in the following step,
        // alongside the enter of the spawned one.
        Assert.Equal(new[] { body }, log.Exited);
    }
}
