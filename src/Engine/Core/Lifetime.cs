namespace LaneCross.Engine;

/// <summary>Ends the cancellation token of a removed object or component.</summary>
internal static class Lifetime
{
    public static void End(ref CancellationTokenSource? source, object owner)
    {
        if (source is null) return;
        var ending = source;
        source = null;
        try
        {
            ending.Cancel();
        }
        catch (AggregateException error)
        {
            // A failing subscription must not stop the rest of the removal.
            Log.Error($"Ending the subscriptions of {owner} failed: {error.InnerException}");
        }
        finally
        {
            ending.Dispose();
        }
    }
}
