/*
 * Checks that WorldPlacements gives the same world position, rotation and scale as the Transform
 * it is asked about. Objects are built inside host.Build, then read through Of, which may answer
 * from values it remembered earlier. Clear drops those values, so it has to run after objects move
 * and before they are read again.
 */
using System.Numerics;
using LaneCross.Desktop.Rendering;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class WorldPlacementsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // A unit's rig: a root moved, turned and mirrored, a bone under it, parts under the bone.
    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(30f, -1f, 0f)]
    [InlineData(-12.5f, 0.75f, 47f)]
    public void Each_part_lands_exactly_where_its_transform_puts_it(float rootTurn, float rootScaleX, float boneTurn)
    {
        Transform? root = null, bone = null, hand = null, weapon = null;
        host.Build(() =>
        {
            root = new SceneObject("unit").Transform;
            root.Position = new Vector3(-3.2f, 0.4f, 0f);
            root.LocalRotation = rootTurn;
            root.LocalScale = new Vector3(rootScaleX, 1.1f, 1f);
            bone = new SceneObject("arm", root).Transform;
            bone.LocalPosition = new Vector3(0.31f, 0.9f, 0f);
            bone.LocalRotation = boneTurn;
            hand = new SceneObject("hand", bone).Transform;
            hand.LocalPosition = new Vector3(0.05f, -0.42f, 0f);
            hand.LocalScale = new Vector3(0.9f, 0.9f, 1f);
            weapon = new SceneObject("weapon", hand).Transform;
            weapon.LocalPosition = new Vector3(0.2f, 0.1f, 0f);
            weapon.LocalRotation = -90f;
        });
        var placements = new WorldPlacements();

        // The parents first and last, so a remembered parent is used either way.
        foreach (var t in new[] { weapon!, root!, hand!, bone!, weapon! })
        {
            // The weapon comes first with nothing remembered yet, so its whole parent chain has to
            // be worked out; by its second turn all four have been asked for.
            var p = placements.Of(t);
            // No tolerance is given, so the placements must match the float results of Transform
            // exactly, also under the mirrored root with scale -1.
            Assert.Equal(t.Position, p.Position);
            Assert.Equal(t.Rotation, p.Rotation);
            Assert.Equal(t.LossyScale, p.Scale);
        }
    }

    [Fact]
    public void A_cleared_frame_sees_where_a_part_has_moved_since()
    {
        Transform? part = null;
        host.Build(() => part = new SceneObject("part").Transform);
        var placements = new WorldPlacements();
        // This first read gives the placements something to remember; without it the test would
        // pass even if Clear did nothing.
        placements.Of(part!);

        part!.Position = new Vector3(5f, 1f, 0f);
        placements.Clear();

        Assert.Equal(new Vector3(5f, 1f, 0f), placements.Of(part).Position);
    }
}
