namespace LaneCross.Engine;

public abstract partial class Component
{
    private Lifetime lifetime;

    /// <summary>
    /// Cancelled when this component is removed, alone or with its object (whether or not it ever woke).
    /// Subscriptions and waits tied to it end there.
    /// </summary>
    public CancellationToken DestroyCancellationToken => lifetime.Token(IsDestroyed);

    internal void EndLifetime() => lifetime.End(this);
}
