namespace LaneCross.Engine;

public abstract partial class Component
{
    private CancellationTokenSource? destroyCancellation;

    /// <summary>
    /// Cancelled when this component is removed, alone or with its object (whether or not it ever woke).
    /// Subscriptions and waits tied to it end there.
    /// </summary>
    public CancellationToken DestroyCancellationToken
    {
        get
        {
            if (IsDestroyed) return new CancellationToken(canceled: true);
            return (destroyCancellation ??= new CancellationTokenSource()).Token;
        }
    }

    internal void EndLifetime() => Lifetime.End(ref destroyCancellation, this);
}
