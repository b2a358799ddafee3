/// <summary>The battle's draw pile; the top is the end of the list.</summary>
public sealed class StackList : List<int>
{
    /// <summary>Random source of <see cref="Shuffle"/>; tests give it a seed.</summary>
    internal static Random ShuffleRandom { get; set; } = new();

    public StackList() { }

    public StackList(IEnumerable<int> items) : base(items) { }

    public void Push(int value) => Add(value);

    public int Pop()
    {
        if (Count == 0) throw new InvalidOperationException("The pile is empty.");
        var last = this[^1];
        RemoveAt(Count - 1);
        return last;
    }

    public bool isEmpty() => Count == 0;

    public StackList Copy() => new(this);

    /// <summary>Draws every element in turn from a copy at a uniformly random position.</summary>
    public void Shuffle()
    {
        var rest = new List<int>(this);
        Clear();
        while (rest.Count > 0)
        {
            var at = ShuffleRandom.Next(rest.Count);
            Add(rest[at]);
            rest.RemoveAt(at);
        }
    }
}
