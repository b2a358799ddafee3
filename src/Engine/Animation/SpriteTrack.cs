namespace LaneCross.Engine;

/// <summary>Pictures shown one after another by the sprite renderer (or interface image) at a path.</summary>
[SharedAsset] // a part of its clip
public sealed class SpriteTrack
{
    private readonly SpriteKeyframe[] frames;

    public SpriteTrack(string path, params SpriteKeyframe[] frames)
    {
        if (frames.Length == 0) throw new ArgumentException("A sprite track needs at least one frame", nameof(frames));
        Path = path;
        this.frames = frames.OrderBy(f => f.Time).ToArray();
    }

    /// <summary>"" for the animated object itself, else a child path.</summary>
    public string Path { get; }

    public IReadOnlyList<SpriteKeyframe> Frames => frames;

    /// <summary>The frame in force at <paramref name="time"/>; the first one before it starts.</summary>
    public Sprite Evaluate(float time)
    {
        var shown = frames[0].Sprite;
        foreach (var frame in frames)
        {
            if (frame.Time > time) break;
            shown = frame.Sprite;
        }
        return shown;
    }
}
