/*
 * Makes one Instantiate call run inside another and checks that neither disturbs the other's
 * references. The nesting comes from Spawning, whose DeepCopy instantiates a second template while
 * the spawner is still being copied. Build prepares both trees, optionally with a value that makes
 * the inner copy fail, and the tests then follow the pointers in the results.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Copying;

/// <summary>A copy made while another is half-way: each keeps its own map of what it copied.</summary>
public sealed class NestedCopyTests : IDisposable
{
    private readonly HeadlessHost host = new(GameClock.FixedStep);

    public void Dispose() => host.Dispose();

    private sealed class Pointer : Component
    {
        public SceneObject? at;
    }

    private sealed class Notes
    {
        public string text = "";
    }

    private sealed class Diary : Component
    {
        public object? page;
    }

    // A value whose copy instantiates another template, as a spawner's setting might.
    private sealed class Spawning : IDeepCopy
    {
        public SceneObject? template;
        public SceneObject? made;

        /// <summary>
        /// The remap is not used: template keeps naming the same seed, and made receives a fresh
        /// copy of it. A failure in the inner Instantiate passes straight out into the outer copy.
        /// </summary>
        public object DeepCopy(ObjectRemap remap) => new Spawning { template = template, made = SceneObject.Instantiate(template!) };
    }

    private sealed class Spawner : Component
    {
        public Spawning? spawning;
    }

    // Seed: a leaf its pointer names. Spawner: its spawning value first, then an arm pointing back at the root.
    private (SceneObject Spawner, SceneObject Seed) Build(bool seedFails)
    {
        SceneObject spawner = null!, seed = null!;
        host.Build(() =>
        {
            seed = new SceneObject("Seed");
            seed.AddComponent<Pointer>().at = new SceneObject("Leaf", seed.Transform);
            if (seedFails) seed.AddComponent<Diary>().page = new Notes();
            spawner = new SceneObject("Spawner");
            spawner.AddComponent<Spawner>().spawning = new Spawning { template = seed };
            // This pointer is resolved after the nested copy has run, so it would come out wrong
            // if the inner copy had replaced or cleared the outer map.
            new SceneObject("Arm", spawner.Transform).AddComponent<Pointer>().at = spawner;
        });
        return (spawner, seed);
    }

    [Fact]
    public void A_copy_made_inside_a_copy_leaves_the_outer_copy_its_own_references()
    {
        var (spawner, _) = Build(seedFails: false);

        var copy = SceneObject.Instantiate(spawner);

        var made = copy.GetComponent<Spawner>()!.spawning!.made!;
        // Child 0 of the inner copy is its own Leaf, which its pointer must name instead of the
        // seed's Leaf.
        Assert.Same(made.Transform.GetChild(0).Owner, made.GetComponent<Pointer>()!.at);
        Assert.Same(copy, copy.Transform.GetChild(0).Owner.GetComponent<Pointer>()!.at);
    }

    [Fact]
    public void An_outer_copy_failing_with_its_inner_one_leaves_no_half_made_objects_and_later_copies_sound()
    {
        var (spawner, seed) = Build(seedFails: true);
        var before = host.World.Objects.Count;

        Assert.Throws<TemplateException>(() => SceneObject.Instantiate(spawner));
        // The count is read after a step, so that leftovers waiting to enter or leave the world
        // are settled first.
        host.Step();

        Assert.Equal(before, host.World.Objects.Count);
        // Clearing the page makes the same seed copyable. The second attempt then runs the same
        // nested path and shows that the failure left no stale map behind.
        seed.GetComponent<Diary>()!.page = null;
        var copy = SceneObject.Instantiate(spawner);
        Assert.Same(copy, copy.Transform.GetChild(0).Owner.GetComponent<Pointer>()!.at);
    }
}
