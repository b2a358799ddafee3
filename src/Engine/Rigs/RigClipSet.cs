namespace LaneCross.Engine;

/// <summary>
/// Shared motion for every rig with the same joints: clips whose lines move joints relative to the rest pose, in
/// frames at 30 fps. Text form (one statement a line, "#" comments):
/// <code>
/// include common                              # the clips of common.clips, unless redefined here
/// clip walk 20 loop                           # name, length in frames, loop or once
/// body y smooth 0:0 5:-2 10:0                 # joint, channel, interpolation, frame:value keys
/// cape? r smooth 0:0 10:6 20:0                # "?": skipped on rigs without that joint
/// event 9 OnAttackHit                         # a message at a frame
/// </code>
/// Channels: x, y (layout units, y up), r (degrees anticlockwise), sx, sy, a, cr, cg, cb. The joint "all" is every
/// drawn part.
/// </summary>
public sealed class RigClipSet
{
    public const float FramesPerSecond = 30f;

    public RigClipSet(string file, IReadOnlyList<RigClipSource> clips)
    {
        File = file;
        Clips = clips;
    }

    public string File { get; }

    public IReadOnlyList<RigClipSource> Clips { get; }

    public RigClipSource? Find(string name) => Clips.FirstOrDefault(c => c.Name == name);

    /// <summary>
    /// Reads a clip set; <paramref name="include"/> gives an included set by its name, or null for one that includes
    /// this set in turn.
    /// </summary>
    public static RigClipSet Parse(string text, string file, Func<string, RigClipSet?>? include = null)
    {
        var clips = new List<RigClipSource>();
        var included = new List<RigClipSource>();
        RigClipBuilder? current = null;
        foreach (var line in DataLine.Read(text, file))
        {
            switch (line.Keyword)
            {
                case "include":
                    line.ExpectCount(1, 1, "the name of a clip set");
                    if (include is null) throw line.Fail("this clip set cannot include others");
                    var name = line.Word(1, "the clip set");
                    included.AddRange((include(name) ?? throw line.Fail($"including \"{name}\" leads back to this clip set")).Clips);
                    break;
                case "clip":
                    current?.AddTo(clips);
                    current = RigClipBuilder.Start(line);
                    break;
                case "event":
                    (current ?? throw line.Fail("an event belongs to a clip: put it after \"clip\"")).AddEvent(line);
                    break;
                default:
                    (current ?? throw line.Fail($"\"{line.Keyword}\" is neither a statement nor a joint line inside a clip")).AddMotion(line);
                    break;
            }
        }
        current?.AddTo(clips);
        foreach (var clip in included)
            if (clips.All(c => c.Name != clip.Name)) clips.Add(clip);
        return new RigClipSet(file, clips);
    }
}

public sealed record RigClipSource(string Name, int Frames, bool Loop, IReadOnlyList<RigMotion> Motions, IReadOnlyList<RigClipEvent> Events,
    string File, int Line)
{
    public float Length => Frames / RigClipSet.FramesPerSecond;
}

public sealed record RigMotion(string Joint, bool Optional, RigChannel Channel, CurveInterpolation Interpolation,
    IReadOnlyList<Keyframe> Keys, string File, int Line);

public sealed record RigClipEvent(int Frame, string Method, string? Argument);
