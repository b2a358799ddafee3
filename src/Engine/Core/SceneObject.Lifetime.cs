namespace LaneCross.Engine;

public sealed partial class SceneObject
{
    private Lifetime lifetime;

    /// <summary>Cancelled when this object is removed (after its components' own tokens).</summary>
    public CancellationToken DestroyCancellationToken => lifetime.Token(IsDestroyed);

    internal void EndLifetime() => lifetime.End(this);
}
