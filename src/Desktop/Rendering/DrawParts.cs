using System.Diagnostics;

namespace LaneCross.Desktop.Rendering;

/// <summary>
/// Where a benchmarked frame's drawing goes: the time from one mark to the next, kept per part, plus the draw
/// calls and texture switches the graphics device counted. Only the battle benchmark makes one.
/// </summary>
internal sealed class DrawParts
{
    public static readonly string[] Names = ["clear", "behind", "sprites", "world canvas", "screen canvas", "present", "swap"];

    private readonly List<double>[] times = Names.Select(_ => new List<double>(512)).ToArray();
    private readonly List<double> drawCalls = new(512), textures = new(512);
    private long last;
    private int next;

    /// <summary>Whether the frame now being drawn counts; warm-up frames do not.</summary>
    public bool Recording { get; set; }

    public void Begin()
    {
        next = 0;
        last = Stopwatch.GetTimestamp();
    }

    /// <summary>Ends the next part in <see cref="Names"/>.</summary>
    public void Mark()
    {
        var now = Stopwatch.GetTimestamp();
        if (Recording && next < times.Length)
            times[next].Add(Stopwatch.GetElapsedTime(last, now).TotalMilliseconds);
        next++;
        last = now;
    }

    public void Count(long draws, long textureSwitches)
    {
        if (!Recording) return;
        drawCalls.Add(draws);
        textures.Add(textureSwitches);
    }

    public string Report()
    {
        var parts = Names.Select((name, i) => $"{name} {Percentile(times[i], 0.5):0.00}/{Percentile(times[i], 0.99):0.00}");
        return $"drawing parts, median/99th ms: {string.Join(", ", parts)}; draw calls median {Percentile(drawCalls, 0.5):0}, " +
               $"texture switches median {Percentile(textures, 0.5):0}";
    }

    private static double Percentile(List<double> values, double at) =>
        values.Count == 0 ? 0 : values.Order().ElementAt((int)(values.Count * at));
}
