/*
 * Sets out the copying rules case by case: which values the first Templates.Get refuses, which are
 * duplicated, which are shared, and which are left to the copy. Most tests use With to build a
 * one-object template around a single component, then compare the template's component with that
 * of an instantiated copy. The refusals are rows of the Refused table, run by one theory. The last
 * test copies a live object instead of a template, because it needs a running coroutine and tween.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Copying;

/// <summary>How each kind of value fares in a copy, and what the first build refuses.</summary>
public sealed class CopyRuleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Stats
    {
        public float power;
    }

    private sealed class Holder : Component
    {
        /// <summary>
        /// Declared as object, so the type says nothing and a check has to look at the value the
        /// builder put in.
        /// </summary>
        public object? value;
    }

    private sealed class StatsList : Component
    {
        public List<Stats> all = new();
    }

    private struct Tuning
    {
        public Stats stats;
    }

    private sealed class Tuned : Component
    {
        public Tuning tuning;
    }

    /// <summary>
    /// Its parameterless constructor sets the comparer itself, so a copy made through it matches
    /// keys the same way.
    /// </summary>
    private sealed class CaseInsensitiveTable() : Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The only constructor needs an argument, so there is no way to create an empty one for a
    /// copy.
    /// </summary>
    private sealed class NamedTable(bool ignoreCase) : Dictionary<string, int>(ignoreCase ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal);

    // A copy can make these only without a comparer, so one made with a comparer would match or order differently.
    private sealed class PickedTable : Dictionary<string, int>
    {
        public PickedTable() { }

        public PickedTable(bool ignoreCase) : base(ignoreCase ? StringComparer.OrdinalIgnoreCase : null) { }
    }

    private sealed class Ranking : SortedSet<int>
    {
        public Ranking() { }

        public Ranking(bool descending) : base(descending ? Comparer<int>.Create((a, b) => b.CompareTo(a)) : null) { }
    }

    /// <summary>
    /// Each row holds a label, a builder and the text the error must contain. The label also
    /// becomes part of the template path, so it has to be unique among the rows.
    /// </summary>
    public static TheoryData<string, Func<SceneObject>, string> Refused => new()
    {
        {
            "a mutable object held as object", () => With<Holder>(h => h.value = new Stats()),
            "Holder on \"Unit\", field \"value\": Stats is a mutable class"
        },
        {
            "an empty list of mutable objects", () => With<StatsList>(_ => { }),
            "StatsList on \"Unit\", field \"all\": Stats is a mutable class"
        },
        {
            "a struct with a mutable object, even an empty one", () => With<Tuned>(t => t.tuning.stats = null!),
            "Tuned on \"Unit\", field \"tuning.stats\": Stats is a mutable class"
        },
        {
            "a lambda capturing a mutable object", () => Capturing(new Stats { power = 2f }),
            "Holder on \"Unit\", field \"value.stats\": Stats is a mutable class"
        },
        {
            "a dictionary subclass a copy cannot make", () => With<Holder>(h => h.value = new NamedTable(ignoreCase: true)),
            "Holder on \"Unit\", field \"value\": NamedTable has no parameterless constructor"
        },
        {
            "a dictionary subclass that cannot be given its comparer", () => With<Holder>(h => h.value = new PickedTable(ignoreCase: true)),
            "Holder on \"Unit\", field \"value\": PickedTable has no constructor taking the comparer its copy needs"
        },
        {
            "a sorted set subclass that cannot be given its ordering", () => With<Holder>(h => h.value = new Ranking(descending: true)),
            "Holder on \"Unit\", field \"value\": Ranking has no constructor taking the comparer its copy needs"
        },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void The_first_build_refuses_what_no_copy_can_take(string what, Func<SceneObject> build, string expected)
    {
        // A path of its own for each row keeps the refusals from meeting one another in the
        // registry.
        var path = "Tests/Refused/" + what;
        Templates.Register(path, build);

        var error = Assert.Throws<TemplateException>(() => Templates.Get(path));

        Assert.Contains($"Template \"{path}\"", error.Message);
        Assert.Contains(expected, error.Message);
        Assert.Throws<TemplateException>(() => Templates.Get(path)); // never stored half-checked
    }

    [Fact]
    public void A_dictionary_subclass_whose_constructor_picks_the_comparer_is_copied_with_it()
    {
        // Stored in an object field, like the refused tables, so the outcome depends on the class
        // and not on the declaration.
        Templates.Register("Tests/Copy/Table", () => With<Holder>(h => h.value = new CaseInsensitiveTable { ["a"] = 1 }));

        var copy = (CaseInsensitiveTable)SceneObject.Instantiate(Templates.Get("Tests/Copy/Table")).GetComponent<Holder>()!.value!;

        Assert.Equal(1, copy["A"]);
    }

    /// <summary>
    /// Makes the smallest template, one object named "Unit" with one T on it. The refusal messages
    /// quote that name, so changing it breaks the table.
    /// </summary>
    private static SceneObject With<T>(Action<T> configure) where T : Component, new()
    {
        var root = new SceneObject("Unit");
        configure(root.AddComponent<T>());
        return root;
    }

    /// <summary>
    /// The lambda captures the parameter stats, which is why the expected error names the field as
    /// "value.stats".
    /// </summary>
    private static SceneObject Capturing(Stats stats) => With<Holder>(h => h.value = (Func<float>)(() => stats.power));

    private sealed class Shared : Component
    {
        public List<int> first = new();
        public List<int>? second;
    }

    [Fact]
    public void What_is_one_object_in_the_template_stays_one_object_in_the_copy()
    {
        Templates.Register("Tests/Copy/Alias", () => With<Shared>(s =>
        {
            s.first.Add(1);
            // Both fields now name one list. Copying them separately would give equal contents in
            // two lists, and a later Add through one would be missing from the other.
            s.second = s.first;
        }));
        var template = Templates.Get("Tests/Copy/Alias").GetComponent<Shared>()!;

        var copy = SceneObject.Instantiate(Templates.Get("Tests/Copy/Alias")).GetComponent<Shared>()!;

        Assert.Same(copy.first, copy.second);
        Assert.NotSame(template.first, copy.first);
    }

    /// <summary>
    /// Mutable just like Stats, which is refused; the attribute is what lets one instance serve the
    /// template and its copies.
    /// </summary>
    [SharedAsset]
    private sealed class Palette
    {
        public string name = "";
    }

    /// <summary>
    /// A positional record class has init-only properties, and here they hold a string and an int,
    /// so sharing one instance cannot let a copy change another.
    /// </summary>
    private sealed record Rank(string Name, int Level);

    private sealed class Look : Component
    {
        public Palette? palette;
        public object? rank;
        /// <summary>
        /// The builder adds 8 to the template's list, but the copy must show only the 7 from its
        /// own initializer.
        /// </summary>
        [NotCopied] public List<int> seen = [7];
        public float[] weights = [];
    }

    [Fact]
    public void Shared_assets_and_immutable_records_are_shared_and_a_field_left_out_keeps_the_copys_own_value()
    {
        Templates.Register("Tests/Copy/Look", () => With<Look>(l =>
        {
            l.palette = new Palette { name = "night" };
            l.rank = new Rank("captain", 3);
            l.seen.Add(8);
            l.weights = [0.5f];
        }));
        var template = Templates.Get("Tests/Copy/Look").GetComponent<Look>()!;

        var copy = SceneObject.Instantiate(Templates.Get("Tests/Copy/Look")).GetComponent<Look>()!;

        Assert.Same(template.palette, copy.palette);
        Assert.Same(template.rank, copy.rank);
        Assert.Equal([7], copy.seen);
        Assert.Equal([0.5f], copy.weights);
        Assert.NotSame(template.weights, copy.weights);
    }

    private sealed class Sequenced : Component
    {
        public Coroutine? running;
        public Tween? fade;
        public WaitUntil? ready;
        public bool go;
    }

    [Fact]
    public void A_copy_starts_no_sequence_or_tween_of_its_original_and_its_waits_ask_the_copy()
    {
        Sequenced live = null!;
        // Built through the host as a live object, since the coroutine and the tween must already
        // be under way when it is copied.
        host.Build(() => live = new SceneObject("Live").AddComponent<Sequenced>());
        live.running = live.StartCoroutine(Forever());
        live.fade = Tweens.Value(0f, 1f, 5f, _ => { });
        // Captures the variable live, so the copy's condition must be redirected to the copy's own
        // go.
        live.ready = new WaitUntil(() => live.go);

        var copy = SceneObject.Instantiate(live.SceneObject).GetComponent<Sequenced>()!;
        // Only the copy's flag is raised, so a condition still reading the original would return
        // false for the copy.
        copy.go = true;

        Assert.Null(copy.running);
        Assert.Null(copy.fade);
        Assert.True(copy.ready!.Condition());
        Assert.False(live.ready.Condition());
    }

    /// <summary>
    /// Does not end by itself, so the coroutine is still running when the object is copied, and a
    /// null in the copy cannot mean that it had finished.
    /// </summary>
    private static IEnumerator<Wait?> Forever()
    {
        while (true) yield return null;
    }
}
