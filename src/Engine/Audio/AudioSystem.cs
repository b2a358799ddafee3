namespace LaneCross.Engine;

/// <summary>
/// Keeps the play position of every live audio source. Sources advance by real frame time, so music and
/// effects are neither slowed nor stopped by the battle's time scale.
/// </summary>
public sealed class AudioSystem : IWorldSystem
{
    private readonly List<AudioSource> sources = new();

    /// <summary>Enabled sources on active objects, in the order they became live.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    internal void Add(AudioSource source)
    {
        if (!sources.Contains(source)) sources.Add(source);
    }

    internal void Remove(AudioSource source) => sources.Remove(source);

    /// <summary>Runs before components update, so they see where each sound has got to this frame.</summary>
    public void BeforeUpdate(World world) => Advance(world.Clock.UnscaledDeltaTime);

    internal void Advance(float seconds)
    {
        foreach (var source in sources) source.Advance(seconds);
    }
}
