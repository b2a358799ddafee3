namespace LaneCross.Game.Tests.Support;

/// <summary>A random source that answers from a list, then repeats its last value.</summary>
public sealed class ScriptedRandom : Random
{
    private readonly Queue<int> values;
    private int last;

    public ScriptedRandom(params int[] values) => this.values = new Queue<int>(values);

    public int Calls { get; private set; }

    public override int Next(int maxValue)
    {
        Calls++;
        if (values.Count > 0) last = values.Dequeue();
        return last;
    }
}
