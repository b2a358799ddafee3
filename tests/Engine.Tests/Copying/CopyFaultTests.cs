/*
 * Registers small scene templates, copies them with SceneObject.Instantiate, and checks that a
 * copy owns its state and points at its own parts. A template's builder runs when Templates.Get
 * first asks for it, and that is also where a field no copy can take is refused with a
 * TemplateException. Tests that expect a good copy go through Template, while those that expect a
 * refusal call Register and Get apart so that only Get is asserted on. The HeadlessHost is created
 * before each test and disposed after it.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Copying;

/// <summary>Copies that used to share or drop state: each case is a pattern a unit template really uses.</summary>
public sealed class CopyFaultTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// For builders that must be accepted: Get runs the builder and its checks, so a refusal
    /// surfaces here as an exception, before any copy is made.
    /// </summary>
    private static SceneObject Template(string path, Func<SceneObject> build)
    {
        Templates.Register(path, build);
        return Templates.Get(path);
    }

    private sealed class RangeSettings
    {
        public float size = 1f;
    }

    private sealed class Reach : Component
    {
        /// <summary>
        /// A new Reach makes its own RangeSettings, so a copy would have a valid object with
        /// default values, and the loss of the configured size would go unnoticed.
        /// </summary>
        public RangeSettings range = new();
    }

    [Fact]
    public void An_object_made_by_an_initializer_and_configured_by_the_builder_must_say_how_it_is_copied()
    {
        Templates.Register("Tests/Copy/Reach", () =>
        {
            var root = new SceneObject("Archer");
            root.AddComponent<Reach>().range.size = 3f; // a copy that kept its own fresh settings came out at 1
            return root;
        });

        // Register above only stores the builder; the refusal comes from Get. The message has to
        // lead a reader to the template, the component, the object and the field.
        var error = Assert.Throws<TemplateException>(() => Templates.Get("Tests/Copy/Reach"));

        Assert.Contains("Template \"Tests/Copy/Reach\"", error.Message);
        Assert.Contains("Reach on \"Archer\", field \"range\"", error.Message);
        Assert.Contains("RangeSettings is a mutable class", error.Message);
    }

    private sealed class Rhythm : Component
    {
        /// <summary>
        /// The field is readonly and already filled by its initializer, yet the copy must end up
        /// with the template's beats in their order, in a queue of its own.
        /// </summary>
        public readonly Queue<float> beats = new();
    }

    [Fact]
    public void A_collection_made_by_an_initializer_keeps_what_the_builder_put_in_it()
    {
        var template = Template("Tests/Copy/Rhythm", () =>
        {
            var root = new SceneObject("Drummer");
            var rhythm = root.AddComponent<Rhythm>();
            rhythm.beats.Enqueue(0.5f);
            rhythm.beats.Enqueue(1.5f);
            return root;
        });

        var copy = SceneObject.Instantiate(template).GetComponent<Rhythm>()!;

        Assert.Equal([0.5f, 1.5f], copy.beats);
        Assert.NotSame(template.GetComponent<Rhythm>()!.beats, copy.beats);
    }

    private sealed class Stats
    {
        public float power;
    }

    private sealed class Attack : Component
    {
        /// <summary>
        /// Unlike the range field of Reach there is no initializer, so the object comes from the
        /// builder alone; it is refused all the same.
        /// </summary>
        public Stats? stats;
    }

    [Fact]
    public void An_object_assigned_in_the_builder_is_never_shared_silently()
    {
        Templates.Register("Tests/Copy/Attack", () =>
        {
            var root = new SceneObject("Knight");
            root.AddComponent<Attack>().stats = new Stats { power = 3f }; // one copy's change reached every copy
            return root;
        });

        var error = Assert.Throws<TemplateException>(() => Templates.Get("Tests/Copy/Attack"));

        Assert.Contains("Attack on \"Knight\", field \"stats\": Stats is a mutable class", error.Message);
    }

    /// <summary>
    /// A value type with a reference inside: copying it field by field would leave point aimed at
    /// the template's Transform.
    /// </summary>
    private struct Aim
    {
        public Transform point;
        public float spread;
    }

    private sealed class Shooter : Component
    {
        public Aim aim;
        /// <summary>
        /// The same reference is wrapped in three ways, in a plain struct, in a tuple and in a
        /// nullable struct, and each must be followed.
        /// </summary>
        public (SceneObject Target, int Priority) pick;
        public Aim? spare;
    }

    [Fact]
    public void A_struct_holding_a_part_of_the_tree_points_at_the_copys_part()
    {
        var template = Template("Tests/Copy/Shooter", () =>
        {
            var root = new SceneObject("Archer");
            var muzzle = new SceneObject("Muzzle", root.Transform);
            var shooter = root.AddComponent<Shooter>();
            shooter.aim = new Aim { point = muzzle.Transform, spread = 0.25f };
            shooter.pick = (muzzle, 2);
            shooter.spare = shooter.aim;
            return root;
        });

        var copy = SceneObject.Instantiate(template);
        var shooter = copy.GetComponent<Shooter>()!;
        // Looked up by name in the copy's own tree, so the checks for the same object fail if a
        // field still points at the template's muzzle.
        var muzzle = copy.Transform.Find("Muzzle")!;

        Assert.Same(muzzle, shooter.aim.point);
        Assert.Equal(0.25f, shooter.aim.spread);
        Assert.Same(muzzle.Owner, shooter.pick.Target);
        Assert.Equal(2, shooter.pick.Priority);
        Assert.Same(muzzle, shooter.spare!.Value.point);
    }

    private sealed class Names : Component
    {
        /// <summary>
        /// Each collection is given a comparer other than the default. A copy made without it would
        /// hold the same items but look them up or order them differently.
        /// </summary>
        public Dictionary<string, int> byName = new(StringComparer.OrdinalIgnoreCase);
        public HashSet<string> tags = new(StringComparer.OrdinalIgnoreCase);
        public SortedSet<string> order = new(StringComparer.OrdinalIgnoreCase);
        public SortedDictionary<int, string> ranks = new(Comparer<int>.Create((a, b) => b.CompareTo(a)));
    }

    [Fact]
    public void A_copied_dictionary_or_set_keeps_its_comparer()
    {
        var template = Template("Tests/Copy/Names", () =>
        {
            var root = new SceneObject("Roster");
            var names = root.AddComponent<Names>();
            names.byName["Knight"] = 1;
            names.tags.Add("Melee");
            names.order.Add("b");
            names.order.Add("A");
            names.ranks[1] = "low";
            names.ranks[2] = "high";
            return root;
        });

        var copy = SceneObject.Instantiate(template).GetComponent<Names>()!;

        // The key was stored as "Knight", so this lookup succeeds only if the copy also ignores
        // case.
        Assert.Equal(1, copy.byName["KNIGHT"]);
        Assert.Contains("melee", copy.tags);
        Assert.Equal(["A", "b"], copy.order);
        // The keys went in as 1 then 2; the reversed comparer lists 2 first, where the default
        // order would give 1, 2.
        Assert.Equal([2, 1], copy.ranks.Keys);
        Assert.NotSame(template.GetComponent<Names>()!.byName, copy.byName);
    }

    private sealed class Lineup : Component
    {
        public Stack<Transform> marks = new();
    }

    [Fact]
    public void A_copied_stack_keeps_its_top_and_points_at_the_copys_parts()
    {
        var template = Template("Tests/Copy/Lineup", () =>
        {
            var root = new SceneObject("Lineup");
            var lineup = root.AddComponent<Lineup>();
            lineup.marks.Push(new SceneObject("First", root.Transform).Transform);
            // Pushed last, so it must be popped first. A stack enumerates from its top, so
            // refilling a copy in that order would turn it upside down.
            lineup.marks.Push(new SceneObject("Second", root.Transform).Transform);
            return root;
        });

        var copy = SceneObject.Instantiate(template);
        var marks = copy.GetComponent<Lineup>()!.marks;

        Assert.Same(copy.Transform.Find("Second"), marks.Pop());
        Assert.Same(copy.Transform.Find("First"), marks.Pop());
    }

    /// <summary>
    /// Adds nothing to List&lt;int&gt;, so what the test can lose is the type itself: a copy that
    /// made a plain list would not fit the field.
    /// </summary>
    private sealed class Pile : List<int>
    {
    }

    private sealed class Deck : Component
    {
        public Pile pile = new();
        /// <summary>
        /// Starts as null, so a new Deck has no Pile here for a copy to fill; one must be created.
        /// </summary>
        public Pile? spare;
    }

    [Fact]
    public void A_subclass_of_a_list_is_duplicated_with_its_items()
    {
        var template = Template("Tests/Copy/Deck", () =>
        {
            var root = new SceneObject("Deck");
            var deck = root.AddComponent<Deck>();
            deck.pile.AddRange([1, 2, 3]);
            deck.spare = [9];
            return root;
        });
        // Two copies of one template: a change to the first must reach neither the template nor
        // the second.
        var first = SceneObject.Instantiate(template).GetComponent<Deck>()!;
        var second = SceneObject.Instantiate(template).GetComponent<Deck>()!;

        first.pile.Add(4);
        first.spare!.Add(10);

        var original = template.GetComponent<Deck>()!;
        Assert.Equal([1, 2, 3], original.pile);
        Assert.Equal([1, 2, 3], second.pile);
        Assert.Equal([9], original.spare!);
        Assert.Equal([9], second.spare!);
        Assert.IsType<Pile>(second.spare);
    }

    private sealed class Trigger : Component
    {
        public Action? onHit;
    }

    [Fact]
    public void A_lambda_capturing_a_builders_list_of_objects_drives_the_copys_objects()
    {
        var template = Template("Tests/Copy/Trap", () =>
        {
            var root = new SceneObject("Trap");
            // The lambda captures this local list, not a field, so the copy's delegate needs a
            // captured list holding the copy's own Spikes and Flash.
            var parts = new List<SceneObject> { new("Spikes", root.Transform), new("Flash", root.Transform) };
            root.AddComponent<Trigger>().onHit = () =>
            {
                foreach (var part in parts) part.SetActive(false);
            };
            return root;
        });
        var copy = SceneObject.Instantiate(template);

        copy.GetComponent<Trigger>()!.onHit!();

        Assert.False(copy.Transform.Find("Spikes")!.Owner.ActiveSelf);
        Assert.False(copy.Transform.Find("Flash")!.Owner.ActiveSelf);
        // The template's parts must still be active; a delegate shared as it stands would have
        // switched these off instead of the copy's.
        Assert.True(template.Transform.Find("Spikes")!.Owner.ActiveSelf);
        Assert.True(template.Transform.Find("Flash")!.Owner.ActiveSelf);
    }
}
