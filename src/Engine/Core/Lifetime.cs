namespace LaneCross.Engine;

/// <summary>The cancellation token of an object or component, made on first request and cancelled at removal.</summary>
internal struct Lifetime
{
    private CancellationTokenSource? source;

    public CancellationToken Token(bool ended) =>
        ended ? new CancellationToken(canceled: true) : (source ??= new CancellationTokenSource()).Token;

    public void End(object owner)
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
