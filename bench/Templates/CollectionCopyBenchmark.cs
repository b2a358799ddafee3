/*
 * Measures how long SceneObject.Instantiate takes on a template whose weight is almost wholly in
 * its collections. Setup registers and fetches the template once, each benchmark call stores one
 * copy in the next free slot, and the cleanup after an iteration destroys the stored copies and
 * rewinds the slot counter. The array, the counter and the fixed invocation count depend on each
 * other.
 */
using BenchmarkDotNet.Attributes;
using LaneCross.Engine;

namespace LaneCross.Bench.Templates;

/// <summary>
/// Copying a template whose one component holds every collection kind a copy duplicates, 16 items each, some of
/// them parts of the tree that the copy remaps. The copies made in one iteration are removed between iterations.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(ShortInProcessConfig))]
[WarmupCount(5)]
[IterationCount(15)]
public class CollectionCopyBenchmark
{
    private const string Path = "Prefabs/Bench/Collections";
    /// <summary>
    /// Sets both the array length and the calls per iteration, so that made cannot run past the end
    /// of copies.
    /// </summary>
    private const int CopiesPerIteration = 4000;
    private const int Items = 16;

    private readonly SceneObject[] copies = new SceneObject[CopiesPerIteration];
    private HeadlessHost host = null!;
    private SceneObject template = null!;
    private int made;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        // The full name is needed, since plain Templates would mean the enclosing namespace here.
        LaneCross.Engine.Templates.Register(Path, Build);
        template = LaneCross.Engine.Templates.Get(Path);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [IterationCleanup]
    public void RemoveCopies()
    {
        // Goes up to made, not the array length, so an iteration with fewer calls destroys just
        // what it created.
        for (var i = 0; i < made; i++) SceneObject.Destroy(copies[i]);
        made = 0;
        host.Step();
    }

    [Benchmark]
    [InvocationCount(CopiesPerIteration)]
    public SceneObject Copy_collections() => copies[made++] = SceneObject.Instantiate(template);

    private static SceneObject Build()
    {
        var root = new SceneObject("Holder");
        var holder = root.AddComponent<CollectionHolder>();
        for (var i = 0; i < Items; i++)
        {
            var part = new SceneObject("Part" + i, root.Transform);
            holder.parts.Add(part);
            holder.numbers.Add(i);
            holder.byName["n" + i] = i;
            holder.seen.Add("s" + i);
            holder.order.Add(i);
            holder.ranks[i] = part;
            holder.queue.Enqueue(i);
            holder.stack.Push(part);
        }
        return root;
    }

    /// <summary>
    /// The lists parts, ranks and stack point at children of the holder's own root; the other
    /// collections hold plain numbers and strings.
    /// </summary>
    private sealed class CollectionHolder : Component
    {
        public List<SceneObject> parts = new();
        public List<int> numbers = new();
        public Dictionary<string, int> byName = new(StringComparer.OrdinalIgnoreCase);
        public HashSet<string> seen = new();
        public SortedSet<int> order = new();
        public SortedDictionary<int, SceneObject> ranks = new();
        public Queue<int> queue = new();
        public Stack<SceneObject> stack = new();
    }
}
