namespace LaneCross.Engine;

public sealed partial class SceneObject
{
    private CancellationTokenSource? destroyCancellation;

    /// <summary>Cancelled when this object is removed (after its components' own tokens).</summary>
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
