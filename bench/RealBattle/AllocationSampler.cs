/*
 * Listens to the runtime's own event source from construction on, sums the sampled bytes per type
 * name and prints the 25 largest totals. Events arrive on the threads that raise them, so adding
 * and printing both lock the dictionary.
 */
using System.Diagnostics.Tracing;

namespace LaneCross.Bench.RealBattle;

/// <summary>Counts the runtime's allocation samples (one about every 100 KB) by type: a profile without tools.</summary>
internal sealed class AllocationSampler : EventListener
{
    private const int AllocationTick = 10;
    /// <summary>
    /// Must be set in the initializer: the base constructor already reports existing event sources,
    /// so events can arrive before a constructor body would run.
    /// </summary>
    private readonly Dictionary<string, long> bytesByType = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
        {
            // Allocation ticks belong to the GC keyword, 0x1, and are sent only at the Verbose
            // level.
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)0x1);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventId != AllocationTick || e.PayloadNames is null)
        {
            return;
        }

        var type = e.Payload![e.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        var amount = Convert.ToInt64(e.Payload[e.PayloadNames.IndexOf("AllocationAmount")], System.Globalization.CultureInfo.InvariantCulture);
        lock (bytesByType)
        {
            bytesByType[type] = bytesByType.GetValueOrDefault(type) + amount;
        }
    }

    public void Print()
    {
        lock (bytesByType)
        {
            foreach (var (type, bytes) in bytesByType.OrderByDescending(p => p.Value).Take(25))
            {
                Console.WriteLine($"    {bytes / 1024,8:N0} KiB sampled  {type}");
            }
        }
    }
}
