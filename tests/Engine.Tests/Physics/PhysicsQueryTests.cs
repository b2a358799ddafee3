/*
 * Covers the bounds of a box collider, the static point and box queries, layer settings by name,
 * and what happens when a handler throws. The queries are called right after the colliders are
 * made, with no physics step in between.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

public class PhysicsQueryTests : PhysicsFixture
{
    [Fact]
    public void The_box_follows_the_position_offset_and_lossy_scale_of_its_object()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalScale = new Vector3(2f, 3f, 1f);
        var box = Area("box", 0f, parent: parent.Transform);
        box.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        box.Size = new Vector2(1f, 2f);
        box.Offset = new Vector2(0.5f, 0f);

        // Parent scale 2 by 3 puts the object at x 2 and the offset adds 0.5 * 2, so the centre is
        // (3, 0); the size becomes 2 by 6, giving x 2 to 4 and y -3 to 3.
        Assert.Equal(new Aabb2D(new Vector2(2f, -3f), new Vector2(4f, 3f)), box.Bounds);
    }

    [Fact]
    public void Point_and_box_queries_find_enabled_colliders_on_active_objects_within_the_layer_mask()
    {
        var near = Area("near", 0f, layer: 3);
        var far = Area("far", 10f, layer: 4);
        var off = Area("off", 0f, layer: 3);
        off.Enabled = false;

        Assert.Same(near, Physics2D.OverlapPoint(new Vector2(0.2f, 0.2f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.2f, 0.2f), layerMask: 1 << 4));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5f, 0f)));

        var found = new List<Collider2D>();
        // The query box spans x -0.5 to 10.5 and so reaches both colliders, while the disabled one
        // at x 0 is left out.
        Assert.Equal(2, Physics2D.OverlapBox(new Vector2(5f, 0f), new Vector2(11f, 1f), found));
        Assert.Equal(new Collider2D[] { near, far }, found);
    }

    [Fact]
    public void Layer_pairs_can_be_set_by_name_and_an_unknown_name_is_refused()
    {
        Layers.Define(20, "QueryPlayer");
        Layers.Define(21, "QueryEnemyRange");

        Physics2D.SetLayerCollision("QueryPlayer", "QueryEnemyRange", false);

        Assert.False(Physics2D.GetLayerCollision(21, 20));
        var error = Assert.Throws<ArgumentException>(() => Physics2D.SetLayerCollision("QueryPlayer", "Nowhere", true));
        Assert.Contains("Nowhere", error.Message);
    }

    [Fact]
    public void A_failing_handler_is_reported_and_the_other_handlers_still_hear_the_step()
    {
        // With rethrowing off, the exception is counted and the steps carry on.
        Host.RethrowCallbackErrors = false;
        var area = Area("area", 0f);
        Area("body", 0.5f);
        area.SceneObject.AddComponent<TriggerRecorder>().OnEnter = _ => throw new InvalidOperationException("boom");
        var second = area.SceneObject.AddComponent<TriggerRecorder>();
        var errors = World.CallbackErrorCount;

        RunSteps(2);

        // OnEnter throws only on the enter in the first step; the second step brings a stay, so
        // the count rises by one.
        Assert.Equal(errors + 1, World.CallbackErrorCount);
        Assert.Single(second.Entered);
        Assert.Single(second.Stayed);
    }
}
