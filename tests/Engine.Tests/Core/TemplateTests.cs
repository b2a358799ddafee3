/*
 * Checks what SceneObject.Instantiate produces from a template registered through a builder, and
 * from a live object. The builders wire components to their own parts through fields, lists,
 * dictionaries, sets and closures, and the tests then compare the copy's references with the
 * copy's parts and with the template's. References inside the copied tree must move to the copy,
 * while references to outside objects stay as they are. Other tests cover updates, copying by
 * component and unknown paths.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each runs with its own host and
    /// disposes it afterwards.
    /// </summary>
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Attack : Component
    {
        public SceneObject? range;
        public Attack? self;
        public SceneObject? outside;
        public int power;
        public List<Transform> points = new();
        public List<int> history = new();
        public bool awakeSawRange;

        /// <summary>
        /// Records what Awake could see. It is true only if range already points at a child of this
        /// very object, so the references must be remapped and the hierarchy joined before Awake
        /// runs on the copy.
        /// </summary>
        protected internal override void Awake() => awakeSawRange = range is not null && range.Parent == SceneObject;
    }

    /// <summary>
    /// The builder takes no arguments, so the object outside the template reaches it through this
    /// field, which must be set before the template is built.
    /// </summary>
    private static SceneObject? outsideTarget;

    private static SceneObject BuildUnit()
    {
        var root = new SceneObject("Unit");
        var range = new SceneObject("AttackRange", root.Transform) { Layer = 3 };
        range.Transform.LocalPosition = new Vector3(1, 0, 0);
        var attack = root.AddComponent<Attack>();
        attack.range = range;
        attack.self = attack;
        attack.outside = outsideTarget;
        attack.power = 12;
        attack.points.Add(range.Transform);
        return root;
    }

    [Fact]
    public void A_copy_points_its_internal_references_at_its_own_parts()
    {
        outsideTarget = new SceneObject("Base");
        Templates.Register("Prefabs/Unit/Test", BuildUnit);
        var template = Templates.Get("Prefabs/Unit/Test");
        Assert.True(template.IsTemplate);

        var copy = SceneObject.Instantiate(template, new Vector3(5, 2, 0));
        var attack = copy.GetComponent<Attack>()!;
        var range = copy.Transform.Find("AttackRange")!.Owner;

        Assert.Same(range, attack.range);
        Assert.Same(attack, attack.self);
        Assert.Same(outsideTarget, attack.outside);
        Assert.Equal(12, attack.power);
        Assert.Same(range.Transform, attack.points[0]);
        // Points shows that entries are remapped. History is empty and shows that the list itself
        // is duplicated, so adding to one unit's history leaves the template's alone.
        Assert.NotSame(template.GetComponent<Attack>()!.history, attack.history);
        Assert.True(attack.awakeSawRange);
        Assert.Equal(3, range.Layer);
        // The given position applies to the root, and the child keeps its local offset: (5, 2, 0)
        // plus (1, 0, 0) gives (6, 2, 0).
        Assert.Equal(new Vector3(6, 2, 0), range.Transform.Position);
    }

    [Fact]
    public void A_template_is_never_updated()
    {
        Templates.Register("Prefabs/Test/Counter", () =>
        {
            var root = new SceneObject("Counter");
            root.AddComponent<UpdateCounter>();
            return root;
        });
        var template = Templates.Get("Prefabs/Test/Counter");
        var copy = SceneObject.Instantiate(template);
        host.Step(3);
        Assert.Equal(0, template.GetComponent<UpdateCounter>()!.Count);
        Assert.Equal(3, copy.GetComponent<UpdateCounter>()!.Count);
    }

    private sealed class UpdateCounter : Component
    {
        public int Count;
        protected internal override void Update() => Count++;
    }

    private sealed class Trigger : Component
    {
        public Action? onHit;
    }

    [Fact]
    public void A_listener_wired_in_the_builder_calls_the_copys_parts_not_the_templates()
    {
        Templates.Register("Prefabs/Test/Wired", () =>
        {
            var root = new SceneObject("Wired");
            var counter = root.AddComponent<UpdateCounter>();
            var step = 2;
            // The lambda captures both counter and step, so copying onHit must also copy what it
            // captured. In the copy, counter has to become the copy's own component while step
            // keeps its value of 2, which takes the count from 0 to 2. Sharing the captured
            // variables would add to the template's counter instead.
            root.AddComponent<Trigger>().onHit = () => counter.Count += step;
            return root;
        });
        var template = Templates.Get("Prefabs/Test/Wired");
        var copy = SceneObject.Instantiate(template);

        copy.GetComponent<Trigger>()!.onHit!();

        Assert.Equal(2, copy.GetComponent<UpdateCounter>()!.Count);
        Assert.Equal(0, template.GetComponent<UpdateCounter>()!.Count);
    }

    private sealed class Lookup : Component
    {
        public Dictionary<string, SceneObject> byName = new();
        public HashSet<Component> seen = new();
    }

    [Fact]
    public void Dictionaries_and_sets_filled_by_the_builder_are_copied_with_remapped_entries()
    {
        Templates.Register("Prefabs/Test/Lookup", () =>
        {
            var root = new SceneObject("Lookup");
            var child = new SceneObject("Child", root.Transform);
            var lookup = root.AddComponent<Lookup>();
            lookup.byName["child"] = child;
            // The component holds itself in the set, so the copied set must contain the copy as
            // its single entry and not the template's component.
            lookup.seen.Add(lookup);
            return root;
        });
        var template = Templates.Get("Prefabs/Test/Lookup");
        var copy = SceneObject.Instantiate(template);
        var copied = copy.GetComponent<Lookup>()!;

        Assert.Same(copy.Transform.Find("Child")!.Owner, copied.byName["child"]);
        Assert.Same(copied, Assert.Single(copied.seen));
        Assert.NotSame(template.GetComponent<Lookup>()!.byName, copied.byName);
    }

    [Fact]
    public void Copying_by_component_finds_its_counterpart_when_an_earlier_component_is_on_its_way_out()
    {
        var original = new SceneObject("Original");
        var leaving = original.AddComponent<UpdateCounter>();
        var kept = original.AddComponent<Trigger>();
        // No Step follows, so the copy is made with the destruction only just requested. The
        // leaving component was added before kept and has no counterpart in the copy, so matching
        // components by their plain position would miss.
        SceneObject.Destroy(leaving);

        var copy = SceneObject.Instantiate(kept);

        Assert.NotSame(kept, copy);
        Assert.Same(copy.SceneObject.GetComponent<Trigger>(), copy);
        Assert.Null(copy.SceneObject.GetComponent<UpdateCounter>());
    }

    [Fact]
    public void An_unknown_template_path_fails_naming_it()
    {
        // The message must carry the path, since that is what tells a caller which name was wrong.
        var error = Assert.Throws<KeyNotFoundException>(() => Templates.Get("Prefabs/Enemy/Nobody"));
        Assert.Contains("Prefabs/Enemy/Nobody", error.Message);
    }
}
