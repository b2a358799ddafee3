namespace LaneCross.Engine;

/// <summary>
/// A clip's property curves resolved to the objects of one animated tree, ready to be sampled. Targets are kept as
/// plain entries in one array each, so a frame's sampling follows no delegates or captured objects.
/// </summary>
internal sealed class ClipBinding
{
    // The first curve sits in the binding itself: most clips drive one property, and sampling then reads no array.
    private readonly CurveTarget firstCurve;
    private readonly bool hasCurve;
    private readonly CurveTarget[] otherCurves;
    private readonly PictureTarget[] pictures;
    private readonly bool complete = true;

    public ClipBinding(AnimationClip clip, SceneObject root)
        : this(clip, root, warn: true)
    {
    }

    private ClipBinding(AnimationClip clip, SceneObject root, bool warn)
    {
        var curveTargets = new List<CurveTarget>(clip.Curves.Count);
        foreach (var curve in clip.Curves)
        {
            var target = curve.Path.Length == 0 ? root.Transform : root.Transform.Find(curve.Path);
            if (target is null || !CurveTarget.TryBind(curve, target, out var bound))
            {
                complete = false;
                if (warn) Log.Warning($"Clip \"{clip.Name}\" on \"{root.Name}\": nothing to animate for {curve.Property} at \"{curve.Path}\"");
                continue;
            }
            curveTargets.Add(bound);
        }
        var pictureTargets = new List<PictureTarget>(clip.SpriteTracks.Count);
        foreach (var track in clip.SpriteTracks)
        {
            var owner = track.Path.Length == 0 ? root : root.Transform.Find(track.Path)?.Owner;
            if (owner is null || !PictureTarget.TryBind(track, owner, out var bound))
            {
                complete = false;
                if (warn) Log.Warning($"Clip \"{clip.Name}\" on \"{root.Name}\": no sprite renderer or image at \"{track.Path}\"");
                continue;
            }
            pictureTargets.Add(bound);
        }
        hasCurve = curveTargets.Count > 0;
        firstCurve = hasCurve ? curveTargets[0] : default;
        otherCurves = curveTargets.Count > 1 ? curveTargets.GetRange(1, curveTargets.Count - 1).ToArray() : [];
        pictures = pictureTargets.ToArray();
    }

    /// <summary>The binding when every target of the clip is there now; null (and no warning) otherwise.</summary>
    public static ClipBinding? IfComplete(AnimationClip clip, SceneObject root)
    {
        var binding = new ClipBinding(clip, root, warn: false);
        return binding.complete ? binding : null;
    }

    public void Sample(float time)
    {
        if (hasCurve) firstCurve.Apply(time);
        for (var i = 0; i < otherCurves.Length; i++) otherCurves[i].Apply(time);
        for (var i = 0; i < pictures.Length; i++) pictures[i].Apply(time);
    }
}
