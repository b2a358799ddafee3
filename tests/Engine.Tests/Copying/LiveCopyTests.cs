/*
 * Copies objects that already live in a running world, rather than templates, and checks what the
 * copy does afterwards. One test follows a moving body through physics, one makes a copy fail on a
 * value that cannot be copied, and one makes two copies in a row to see that the first leaves
 * nothing behind for the second. The small private components exist to hold the awkward values and
 * references these cases need.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Copying;

/// <summary>Copies of objects already in play, whose components carry the state of that play.</summary>
public sealed class LiveCopyTests : IDisposable
{
    /// <summary>
    /// A frame as long as the fixed step gives one physics step for each host step.
    /// </summary>
    private readonly HeadlessHost host = new(GameClock.FixedStep);

    public LiveCopyTests() => Physics2D.ResetSettings();

    /// <summary>
    /// Physics settings are static and outlive a test, so they are reset both before and after it.
    /// </summary>
    public void Dispose()
    {
        Physics2D.ResetSettings();
        host.Dispose();
    }

    [Fact]
    public void A_copy_of_a_unit_in_play_is_found_by_physics_and_its_body_moves()
    {
        SceneObject walker = null!;
        host.Build(() =>
        {
            walker = new SceneObject("Walker");
            walker.AddComponent<BoxCollider2D>().IsTrigger = true;
            var body = walker.AddComponent<Rigidbody2D>();
            body.GravityScale = 0f;
            body.Velocity = new Vector2(1f, 0f);
        });
        host.Step(3);

        var copy = SceneObject.Instantiate(walker, new Vector3(10f, 0f, 0f));
        host.Step(3);

        // The walker is still near x = 0 and the copy near x = 10, so a hit at the copy's position
        // has to be the copy's own collider.
        Assert.Same(copy.GetComponent<BoxCollider2D>(), Physics2D.OverlapPoint(new Vector2(copy.Transform.Position.X, 0f)));
        Assert.True(copy.Transform.Position.X > 10f);
    }

    private sealed class Notes
    {
        public string text = "";
    }

    private sealed class Diary : Component
    {
        /// <summary>
        /// Typed as object so that it can hold a Notes, a mutable class the copier refuses.
        /// </summary>
        public object? page;
        public bool woke;

        protected internal override void Awake() => woke = true;
    }

    [Fact]
    public void A_value_no_copy_can_take_fails_the_copy_naming_object_component_and_field_and_wakes_nothing()
    {
        SceneObject writer = null!;
        host.Build(() => writer = new SceneObject("Writer"));
        var helper = new SceneObject("Helper", writer.Transform);
        helper.AddComponent<Diary>().page = new Notes();
        // Counted after the helper is added, so any growth later comes from the failed copy.
        var before = host.World.Objects.Count;

        var error = Assert.Throws<TemplateException>(() => SceneObject.Instantiate(writer));
        // Stepping gives a half-made object left in the world the chance to run callbacks and be
        // counted.
        host.Step();

        Assert.Contains("Object \"Writer\"", error.Message);
        Assert.Contains("Diary on \"Writer/Helper\", field \"page\": Notes is a mutable class", error.Message);
        Assert.Equal(before, host.World.Objects.Count);
        Assert.Equal(0, host.World.CallbackErrorCount);
    }

    private sealed class Pointer : Component
    {
        public SceneObject? at;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_keeps_an_outside_reference_to_an_object_that_the_copy_before_it_copied(bool firstFails)
    {
        SceneObject shared = null!, pointing = null!;
        host.Build(() =>
        {
            shared = new SceneObject("Shared");
            pointing = new SceneObject("Pointing");
            pointing.AddComponent<Pointer>().at = shared;
        });
        if (firstFails)
        {
            // The uncopyable page on a child makes the copy of shared throw, so the next copy
            // follows an abandoned one.
            new SceneObject("Helper", shared.Transform).AddComponent<Diary>().page = new Notes();
            Assert.Throws<TemplateException>(() => SceneObject.Instantiate(shared));
        }
        else
        {
            SceneObject.Instantiate(shared);
        }

        var copy = SceneObject.Instantiate(pointing);

        // Shared lies outside the tree under pointing, so the reference must stay as it is. A map
        // left over from the earlier copy would redirect it to that copy.
        Assert.Same(shared, copy.GetComponent<Pointer>()!.at);
    }
}
