namespace LaneCross.Engine;

/// <summary>
/// Turns a clip set into engine clips for one rig: offsets become positions from the rest pose, turns and x offsets
/// are mirrored for a rig facing left, and every property a set moves anywhere is keyed in every clip, so a pose
/// never leaks from one clip into the next.
/// </summary>
public static class RigAnimation
{
    private static readonly Dictionary<(Rig, bool), RigAnimationSet> cache = new();
    // Many rigs share a clip set, and every set includes the common one: each file is read and parsed once.
    private static readonly Dictionary<string, RigClipSet> clipSets = new(StringComparer.Ordinal);
    private static readonly HashSet<string> reading = new(StringComparer.Ordinal);

    /// <summary>The rig's animation for a facing, built once from its clip set and controller resources.</summary>
    public static RigAnimationSet For(Rig rig, bool faceLeft)
    {
        if (cache.TryGetValue((rig, faceLeft), out var set)) return set;
        var clips = LoadClipSet(rig.ClipSet);
        set = Build(rig, clips, Resources.LoadText(rig.Controller), rig.Controller, faceLeft);
        cache[(rig, faceLeft)] = set;
        return set;
    }

    /// <summary>A clip set by resource path, with its includes looked up beside it.</summary>
    public static RigClipSet LoadClipSet(string path)
    {
        if (clipSets.TryGetValue(path, out var set)) return set;
        var folder = path.Contains('/') ? path[..(path.LastIndexOf('/') + 1)] : "";
        reading.Add(path);
        try
        {
            // A set still being read cannot be included again: the loop would never end.
            set = RigClipSet.Parse(Resources.LoadText(path), path,
                name => reading.Contains(folder + name + ".clips") ? null : LoadClipSet(folder + name + ".clips"));
        }
        finally
        {
            reading.Remove(path);
        }
        clipSets[path] = set;
        return set;
    }

    public static void ClearCache()
    {
        cache.Clear();
        clipSets.Clear();
    }

    public static RigAnimationSet Build(Rig rig, RigClipSet set, string controllerText, string controllerFile, bool faceLeft)
    {
        var targets = Targets(rig, set);
        var clips = new Dictionary<string, AnimationClip>(StringComparer.Ordinal);
        foreach (var source in set.Clips)
            clips[source.Name] = MakeClip(rig, source, targets, faceLeft);
        var controller = AnimatorControllerReader.Parse(controllerText, controllerFile, clips.GetValueOrDefault);
        return new RigAnimationSet(controller, clips);
    }

    // Every (part, channel) moved by any clip of the set; a missing joint fails unless its line says "?".
    private static List<(RigPart Part, RigChannel Channel)> Targets(Rig rig, RigClipSet set)
    {
        var targets = new List<(RigPart, RigChannel)>();
        foreach (var clip in set.Clips)
            foreach (var motion in clip.Motions)
                foreach (var part in PartsOf(rig, motion))
                    if (!targets.Contains((part, motion.Channel))) targets.Add((part, motion.Channel));
        return targets;
    }

    private static IEnumerable<RigPart> PartsOf(Rig rig, RigMotion motion)
    {
        if (motion.Joint == "all") return rig.Parts.Where(p => p.Sprite is not null);
        if (rig.FindPart(motion.Joint) is { } part) return [part];
        if (motion.Optional) return [];
        throw new ArtFormatException(motion.File, motion.Line, $"rig \"{rig.Name}\" has no joint \"{motion.Joint}\" (write \"{motion.Joint}?\" if it may be missing)");
    }

    private static AnimationClip MakeClip(Rig rig, RigClipSource source, List<(RigPart Part, RigChannel Channel)> targets, bool faceLeft)
    {
        var clip = new AnimationClip(source.Name, source.Length, source.Loop);
        foreach (var (part, channel) in targets)
        {
            var motion = source.Motions.FirstOrDefault(m => m.Channel == channel && (m.Joint == part.Name || m.Joint == "all"));
            var rest = RestValue(part, channel, faceLeft);
            var curve = motion is null
                ? new KeyframeCurve(CurveInterpolation.Step, new Keyframe(0, rest))
                : new KeyframeCurve(motion.Interpolation, motion.Keys.Select(k => k with { Value = Value(rig, channel, rest, k.Value, faceLeft) }).ToArray());
            clip.AddCurve(rig.PathOf(part), Property(channel), curve);
        }
        foreach (var e in source.Events)
            clip.AddEvent(Math.Min(source.Length, e.Frame / RigClipSet.FramesPerSecond), e.Method, e.Argument);
        return clip;
    }

    private static float RestValue(RigPart part, RigChannel channel, bool faceLeft) => channel switch
    {
        RigChannel.X => faceLeft ? -part.Rest.X : part.Rest.X,
        RigChannel.Y => part.Rest.Y,
        RigChannel.Rotation => 0f,
        _ => 1f,
    };

    private static float Value(Rig rig, RigChannel channel, float rest, float value, bool faceLeft) => channel switch
    {
        RigChannel.X => rest + (faceLeft ? -value : value) * rig.Unit,
        RigChannel.Y => rest + value * rig.Unit,
        RigChannel.Rotation => faceLeft ? -value : value,
        _ => value,
    };

    private static AnimatedProperty Property(RigChannel channel) => channel switch
    {
        RigChannel.X => AnimatedProperty.LocalPositionX,
        RigChannel.Y => AnimatedProperty.LocalPositionY,
        RigChannel.Rotation => AnimatedProperty.RotationZ,
        RigChannel.ScaleX => AnimatedProperty.LocalScaleX,
        RigChannel.ScaleY => AnimatedProperty.LocalScaleY,
        RigChannel.Alpha => AnimatedProperty.ColorA,
        RigChannel.Red => AnimatedProperty.ColorR,
        RigChannel.Green => AnimatedProperty.ColorG,
        _ => AnimatedProperty.ColorB,
    };
}
