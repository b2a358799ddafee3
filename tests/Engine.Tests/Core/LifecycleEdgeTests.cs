/*
 * Exercises re-entrant lifecycle changes: callbacks that instantiate, hide, add or extend objects
 * while the engine is walking over them. The helper components write to one shared journal, and
 * most tests compare its exact order with the order expected. Objects are prepared in a batch or
 * under an inactive parent, so that waking happens at one known moment.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

/// <summary>Lifecycle order when callbacks build, copy or (de)activate objects while the engine is waking others.</summary>
public sealed class LifecycleEdgeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private static readonly List<string> journal = new();

    /// <summary>
    /// The journal is static so that the nested components can reach it, and it outlives the
    /// instance xUnit makes for each test. Without this, entries of an earlier test would break the
    /// exact comparisons.
    /// </summary>
    public LifecycleEdgeTests() => journal.Clear();

    public void Dispose() => host.Dispose();

    private sealed class Marker : Component
    {
        /// <summary>
        /// Read at the moment a callback runs, so a label shows in the journal only if it is set
        /// before the component wakes. A batch or an inactive object gives the tests that time.
        /// </summary>
        public string Label = "";
        protected internal override void Awake() => journal.Add($"{Label}.Awake");
        protected internal override void OnEnable() => journal.Add($"{Label}.OnEnable");
    }

    /// <summary>Copies a template from its Awake, as a spawner filling its pool while the scene loads.</summary>
    private sealed class PoolFiller : Component
    {
        public SceneObject? Template;
        public SceneObject? Copy;

        protected internal override void Awake()
        {
            journal.Add("filler.Awake begins");
            Copy = SceneObject.Instantiate(Template!);
            journal.Add("filler.Awake ends");
        }

        protected internal override void OnEnable() => journal.Add("filler.OnEnable");
    }

    [Fact]
    public void A_template_copied_in_awake_during_a_scene_build_leaves_the_builders_own_order_intact()
    {
        // The detached template itself must not wake: the expected journal holds a single
        // "copy.Awake", which comes from the instance made in the filler's Awake.
        var template = Templates.BuildDetached(() =>
        {
            var unit = new SceneObject("unit");
            unit.AddComponent<Marker>().Label = "copy";
            return unit;
        });
        host.Build(() =>
        {
            // The filler is built before "other", so its nested Instantiate happens while "other"
            // is still waiting to wake. The copy must not pull that waiting object forward.
            new SceneObject("spawner").AddComponent<PoolFiller>().Template = template;
            new SceneObject("other").AddComponent<Marker>().Label = "other";
        });

        // Awake runs to its end before the component is enabled; the copy is whole when Instantiate returns.
        Assert.Equal(
            new[] { "filler.Awake begins", "copy.Awake", "copy.OnEnable", "filler.Awake ends", "other.Awake", "filler.OnEnable", "other.OnEnable" },
            journal);
    }

    [Fact]
    public void An_object_built_hidden_wakes_when_a_later_batch_shows_it()
    {
        SceneObject overlay = null!;
        host.Build(() =>
        {
            overlay = new SceneObject("overlay");
            overlay.SetActive(false);
            new SceneObject("panel", overlay.Transform).AddComponent<Marker>().Label = "panel";
        });
        // The panel's parent is inactive, so the end of the first batch leaves it asleep, without
        // even an Awake.
        Assert.Empty(journal);

        host.Build(() =>
        {
            overlay.SetActive(true);
            journal.Add("shown");
        });

        // Like the objects the batch makes, it wakes when the batch ends.
        Assert.Equal(["shown", "panel.Awake", "panel.OnEnable"], journal);
        Assert.True(overlay.Transform.GetChild(0).Owner.GetComponent<Marker>()!.IsActiveAndEnabled);
    }

    private sealed class SelfHider : Component
    {
        protected internal override void OnEnable()
        {
            journal.Add("hider.OnEnable");
            // Hides the object from inside its own activation. OnDisable therefore runs while the
            // outer SetActive(true) is still in progress, and that call must notice the change
            // before it wakes anything more.
            SceneObject.SetActive(false);
        }

        protected internal override void OnDisable() => journal.Add("hider.OnDisable");
    }

    [Fact]
    public void An_object_that_hides_itself_in_on_enable_wakes_none_of_its_other_parts_or_children()
    {
        var unit = new SceneObject("unit");
        unit.SetActive(false);
        // The hider is added first so that it is enabled before the sibling and the child. Both
        // must then stay out of the journal, Awake included.
        unit.AddComponent<SelfHider>();
        unit.AddComponent<Marker>().Label = "sibling";
        var child = new SceneObject("child", unit.Transform);
        child.AddComponent<Marker>().Label = "child";

        unit.SetActive(true);

        Assert.Equal(new[] { "hider.OnEnable", "hider.OnDisable" }, journal);
        Assert.False(unit.ActiveInHierarchy);
        Assert.False(child.ActiveInHierarchy);
    }

    private sealed class LabelMaker : Component
    {
        /// <summary>
        /// Creates the label under this object's parent, so the parent's list of children grows
        /// while the parent is activating them.
        /// </summary>
        protected internal override void OnEnable() => new SceneObject("label", Transform.Parent);
    }

    [Fact]
    public void A_child_that_adds_a_sibling_while_its_parent_activates_does_not_break_the_activation()
    {
        var panel = new SceneObject("panel");
        panel.SetActive(false);
        new SceneObject("first", panel.Transform).AddComponent<LabelMaker>();
        var second = new SceneObject("second", panel.Transform);
        second.AddComponent<Marker>().Label = "second";

        panel.SetActive(true);

        Assert.True(second.ActiveInHierarchy);
        Assert.Contains("second.OnEnable", journal);
        // Two children were built by hand and the third is the label. The count shows that
        // LabelMaker really changed the list during the activation.
        Assert.Equal(3, panel.Transform.ChildCount);
    }

    private sealed class AddsOnTeardown : Component
    {
        /// <summary>
        /// Adds a part to an object that is already being torn down, so the set of components
        /// changes during removal.
        /// </summary>
        protected internal override void OnDestroy() => SceneObject.AddComponent<Marker>().Label = "late";
    }

    [Fact]
    public void A_component_added_by_on_destroy_while_its_object_is_removed_does_not_stop_the_frame()
    {
        var unit = new SceneObject("unit");
        unit.AddComponent<AddsOnTeardown>();
        host.Step();

        SceneObject.Destroy(unit);
        // Destroy only requests the removal here; this frame carries it out and runs OnDestroy.
        // Both checks below need the step to have finished.
        host.Step();

        Assert.True(unit.IsDestroyed);
        Assert.DoesNotContain(host.World.Objects, o => o == unit);
    }
}
