/*
 * Checks which object hears a collider's trigger reports as bodies come and go or parents change.
 * Each test places overlapping areas, runs two steps for a starting state, changes a body or a
 * parent, then runs two more and compares what the recorders hold. The recorders sit on the object
 * with the body, or on the collider's own object in the last test, and their lists keep growing
 * unless cleared, so later checks compare totals.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

/// <summary>A collider belongs to the nearest body on its object or above, whenever bodies or parents change.</summary>
public class AttachedBodyTests : PhysicsFixture
{
    /// <summary>
    /// Kinematic, so gravity cannot pull the colliders apart between the steps.
    /// </summary>
    private static Rigidbody2D Body(SceneObject owner)
    {
        var body = owner.AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        return body;
    }

    [Fact]
    public void A_body_added_above_a_collider_later_hears_its_reports_and_one_removed_stops_hearing()
    {
        var unit = new SceneObject("unit");
        var unitLog = unit.AddComponent<TriggerRecorder>();
        Area("range", 0f, parent: unit.Transform);
        var enemy = Area("enemy", 0.5f, trigger: false);
        RunSteps(2);
        Assert.Empty(unitLog.Stayed);

        var body = Body(unit);
        RunSteps(2);
        // Range and enemy already overlapped before the body came, so the first report may be an
        // enter or a stay; the sum of 2 over two steps accepts both.
        Assert.Equal(2, unitLog.Stayed.Count + unitLog.Entered.Count);

        unit.RemoveComponent(body);
        RunSteps(2);
        // An unchanged total means nothing arrived after the removal.
        Assert.Equal(2, unitLog.Stayed.Count + unitLog.Entered.Count);
        Assert.All(unitLog.Stayed, other => Assert.Same(enemy, other));
    }

    [Fact]
    public void A_collider_moved_with_its_branch_under_another_body_reports_to_that_body()
    {
        var first = new SceneObject("first");
        Body(first);
        var firstLog = first.AddComponent<TriggerRecorder>();
        var second = new SceneObject("second");
        Body(second);
        var secondLog = second.AddComponent<TriggerRecorder>();
        var branch = new SceneObject("branch", first.Transform);
        Area("tip", 0f, parent: branch.Transform);
        Area("enemy", 0.5f, trigger: false);
        RunSteps(2);
        Assert.NotEmpty(firstLog.Stayed);

        branch.Transform.SetParent(second.Transform);
        var heardBefore = firstLog.Stayed.Count;
        RunSteps(2);

        Assert.Equal(heardBefore, firstLog.Stayed.Count);
        Assert.Equal(2, secondLog.Entered.Count + secondLog.Stayed.Count);
    }

    [Fact]
    public void A_collider_without_a_body_whose_branch_moves_under_a_body_reports_to_that_body()
    {
        var unit = new SceneObject("unit");
        Body(unit);
        var unitLog = unit.AddComponent<TriggerRecorder>();
        var branch = new SceneObject("branch");
        Area("tip", 0f, parent: branch.Transform);
        Area("enemy", 0.5f, trigger: false);
        RunSteps(2);
        Assert.Empty(unitLog.Entered);

        // The tip's own parent stays the same: only the branch above it moves.
        branch.Transform.SetParent(unit.Transform);
        RunSteps(2);

        Assert.Equal(2, unitLog.Entered.Count + unitLog.Stayed.Count);
    }

    [Fact]
    public void Colliders_of_one_body_never_report_each_other_even_when_the_body_comes_later()
    {
        var unit = new SceneObject("unit");
        var own = Area("own", 0f, trigger: false, parent: unit.Transform);
        var range = Area("range", 0f, parent: unit.Transform);
        var log = range.SceneObject.AddComponent<TriggerRecorder>();
        RunSteps(2);
        // Without a body the two colliders count as separate, and a trigger over a solid one
        // reports.
        Assert.Equal(new[] { own }, log.Entered);

        Body(unit);
        log.Stayed.Clear();
        RunSteps(2);
        Assert.Empty(log.Stayed);
        // Sharing a body ends the pair, so an exit follows although nothing moved.
        Assert.Equal(new[] { own }, log.Exited);
    }
}
