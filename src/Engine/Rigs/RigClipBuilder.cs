/*
 * Turns one "clip" statement and the lines under it into a RigClipSource, checking each line as it
 * arrives. Start opens a builder from the header, AddEvent and AddMotion check their frames
 * against the header's length, and AddTo appends the finished clip to the set's list.
 * RigClipSet.Parse calls AddTo when the next "clip" line or the end of the text closes the clip,
 * so one builder is open at a time. Bad input is thrown as the exception that DataLine.Fail makes.
 */
namespace LaneCross.Engine;

/// <summary>Collects the lines of one clip while a clip set is read.</summary>
internal sealed class RigClipBuilder
{
    /// <summary>
    /// Kept so that a duplicate name, which only AddTo looks for, is reported at the clip's own
    /// line.
    /// </summary>
    private readonly DataLine header;
    private readonly string name;
    private readonly int frames;
    private readonly bool loop;
    private readonly List<RigMotion> motions = new();
    private readonly List<RigClipEvent> events = new();

    private RigClipBuilder(DataLine header, string name, int frames, bool loop)
    {
        this.header = header;
        this.name = name;
        this.frames = frames;
        this.loop = loop;
    }

    public static RigClipBuilder Start(DataLine line)
    {
        line.ExpectCount(3, 3, "a name, a length in frames and \"loop\" or \"once\"");
        line.AllowOptions();
        var frames = line.Int(2, "the length in frames");
        if (frames < 1) throw line.Fail("a clip lasts at least one frame");
        var mode = line.Word(3, "loop or once");
        if (mode is not ("loop" or "once")) throw line.Fail($"\"{mode}\" must be \"loop\" or \"once\"");
        return new RigClipBuilder(line, line.Word(1, "the clip's name"), frames, mode == "loop");
    }

    public void AddEvent(DataLine line)
    {
        line.ExpectCount(2, 3, "a frame, a method name and maybe an argument");
        line.AllowOptions();
        var frame = line.Int(1, "the frame");
        // The end frame counts as inside: a clip of 20 frames takes events at 0 to 20.
        if (frame < 0 || frame > frames) throw line.Fail($"frame {frame} lies outside clip \"{name}\" (0 to {frames})");
        events.Add(new RigClipEvent(frame, line.Word(2, "the method"), line.Count == 3 ? line.Word(3, "the argument") : null));
    }

    public void AddMotion(DataLine line)
    {
        if (line.Count < 3) throw line.Fail("a joint line reads: joint channel interpolation frame:value...");
        line.AllowOptions();
        var joint = line.Keyword;
        // "cape?" becomes joint "cape" with optional set, so the duplicate check below sees one
        // joint with or without the mark.
        var optional = joint.EndsWith('?');
        if (optional) joint = joint[..^1];
        var channel = line.Word(1, "the channel") switch
        {
            "x" => RigChannel.X,
            "y" => RigChannel.Y,
            "r" => RigChannel.Rotation,
            "sx" => RigChannel.ScaleX,
            "sy" => RigChannel.ScaleY,
            "a" => RigChannel.Alpha,
            "cr" => RigChannel.Red,
            "cg" => RigChannel.Green,
            "cb" => RigChannel.Blue,
            var other => throw line.Fail($"unknown channel \"{other}\" (x, y, r, sx, sy, a, cr, cg, cb)"),
        };
        var interpolation = line.Word(2, "the interpolation") switch
        {
            "smooth" => CurveInterpolation.Smooth,
            "linear" => CurveInterpolation.Linear,
            "step" => CurveInterpolation.Step,
            var other => throw line.Fail($"unknown interpolation \"{other}\" (smooth, linear or step)"),
        };
        if (motions.Any(m => m.Joint == joint && m.Channel == channel)) throw line.Fail($"{joint} {line.Word(1, "")} is moved twice in clip \"{name}\"");
        var keys = new List<Keyframe>();
        for (var i = 3; i <= line.Count; i++)
        {
            var word = line.Word(i, "a key");
            var colon = word.IndexOf(':');
            // Zero is refused along with -1, because ":5" has no frame in front of its colon.
            if (colon <= 0) throw line.Fail($"key \"{word}\" must be frame:value");
            var frame = line.ParseFloat(word[..colon], "the key's frame");
            if (frame < 0 || frame > frames) throw line.Fail($"key \"{word}\" lies outside clip \"{name}\" (frames 0 to {frames})");
            if (keys.Count > 0 && frame * (1f / RigClipSet.FramesPerSecond) < keys[^1].Time) throw line.Fail($"key \"{word}\" comes before the key in front of it");
            // Keys are stored in seconds: at 30 frames a second, "15:2" becomes time 0.5 with
            // value 2.
            keys.Add(new Keyframe(frame / RigClipSet.FramesPerSecond, line.ParseFloat(word[(colon + 1)..], "the key's value")));
        }
        motions.Add(new RigMotion(joint, optional, channel, interpolation, keys, line.File, line.Number));
    }

    /// <summary>
    /// Compares only with clips already in the list; Parse merges included clips afterwards, so
    /// redefining one of those is no duplicate. The motion and event lists are handed over
    /// uncopied, so the builder must take no more lines after this.
    /// </summary>
    public void AddTo(List<RigClipSource> clips)
    {
        if (clips.Any(c => c.Name == name)) throw header.Fail($"clip \"{name}\" is defined twice");
        clips.Add(new RigClipSource(name, frames, loop, motions, events, header.File, header.Number));
    }
}
