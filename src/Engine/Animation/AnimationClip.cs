namespace LaneCross.Engine;

/// <summary>
/// A timed animation: property curves on the object and its descendants, sprite frames and events.
/// Built once (usually by a template) and shared by every animator that plays it.
/// </summary>
[SharedAsset]
public sealed class AnimationClip
{
    private readonly List<PropertyCurve> curves = new();
    private readonly List<AnimationEvent> events = new();
    private readonly List<SpriteTrack> spriteTracks = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (length < 0 || !float.IsFinite(length)) throw new ArgumentOutOfRangeException(nameof(length), length, $"Clip \"{name}\" needs a length of 0 or more");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<PropertyCurve> Curves => curves;

    public IReadOnlyList<SpriteTrack> SpriteTracks => spriteTracks;

    /// <summary>Events in time order; events at the same time keep the order they were added in.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip AddCurve(string path, AnimatedProperty property, KeyframeCurve curve)
    {
        curves.Add(new PropertyCurve(path, property, curve));
        return this;
    }

    public AnimationClip AddCurve(string path, AnimatedProperty property, CurveInterpolation interpolation, params Keyframe[] keys) =>
        AddCurve(path, property, new KeyframeCurve(interpolation, keys));

    /// <summary>Adds a flip-book for the sprite renderer or image at <paramref name="path"/> ("" for the object itself).</summary>
    public AnimationClip AddSpriteFrames(string path, params SpriteKeyframe[] frames)
    {
        spriteTracks.Add(new SpriteTrack(path, frames));
        return this;
    }

    /// <summary>Shows <paramref name="sprites"/> in turn, each for <paramref name="frameSeconds"/>, from time 0.</summary>
    public AnimationClip AddSpriteSequence(string path, float frameSeconds, params Sprite[] sprites) =>
        AddSpriteFrames(path, sprites.Select((sprite, i) => new SpriteKeyframe(i * frameSeconds, sprite)).ToArray());

    public AnimationClip AddEvent(float time, string methodName, object? argument = null)
    {
        if (time < 0 || time > Length)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Event \"{methodName}\" lies outside clip \"{Name}\" (0 to {Length} s)");
        var at = events.FindLastIndex(e => e.Time <= time) + 1;
        events.Insert(at, new AnimationEvent(time, methodName, argument));
        return this;
    }

    /// <summary>The time within one pass at which the clip shows after <paramref name="stateTime"/> seconds of play.</summary>
    public float SampleTime(float stateTime)
    {
        if (Length <= 0) return 0;
        if (!Loop) return Math.Min(stateTime, Length);
        var t = stateTime % Length;
        return t < 0 ? t + Length : t;
    }

    public override string ToString() => $"AnimationClip \"{Name}\" ({Length} s{(Loop ? ", loop" : "")})";
}
