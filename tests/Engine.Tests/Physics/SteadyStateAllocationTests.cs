/*
 * Checks that physics steps with many lasting overlaps and handlers allocate no managed memory
 * after a warm-up.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Physics;

public class SteadyStateAllocationTests : PhysicsFixture
{
    private sealed class Watcher : Component, ITriggerHandler2D
    {
        public int Reports;

        /// <summary>
        /// The component lookup runs inside the measured steps, so it must not allocate either.
        /// </summary>
        public void OnTriggerStay2D(Collider2D other) => Reports += other.GetComponent<Watcher>() is null ? 1 : 2;
    }

    [Fact]
    public void Frames_full_of_overlapping_areas_allocate_nothing_once_warmed_up()
    {
        for (var i = 0; i < 40; i++)
        {
            var area = Area("unit", i * 0.25f, trigger: i % 2 == 0);
            area.Size = new Vector2(2f, 1f);
            area.SceneObject.AddComponent<Watcher>();
            area.SceneObject.AddComponent<Rigidbody2D>().GravityScale = 0f;
        }

        // Lets buffers reach their full size and first-time work finish before measuring.
        RunSteps(50);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSteps(50);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
