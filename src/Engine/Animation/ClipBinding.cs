namespace LaneCross.Engine;

/// <summary>A clip's property curves resolved to the objects of one animated tree, ready to be sampled.</summary>
internal sealed class ClipBinding
{
    private readonly List<(KeyframeCurve Curve, Action<float> Set)> targets = new();

    public ClipBinding(AnimationClip clip, SceneObject root)
    {
        foreach (var curve in clip.Curves)
        {
            var target = curve.Path.Length == 0 ? root.Transform : root.Transform.Find(curve.Path);
            var set = target is null ? null : SetterFor(target, curve.Property);
            if (set is null)
            {
                Log.Warning($"Clip \"{clip.Name}\" on \"{root.Name}\": nothing to animate for {curve.Property} at \"{curve.Path}\"");
                continue;
            }
            targets.Add((curve.Curve, set));
        }
    }

    public void Sample(float time)
    {
        foreach (var (curve, set) in targets) set(curve.Evaluate(time));
    }

    private static Action<float>? SetterFor(Transform t, AnimatedProperty property)
    {
        // Interface elements move by their anchored position, which is what their layout keeps.
        var rect = t as RectTransform;
        return property switch
        {
            AnimatedProperty.LocalPositionX when rect is not null => v => rect.AnchoredPosition = rect.AnchoredPosition with { X = v },
            AnimatedProperty.LocalPositionY when rect is not null => v => rect.AnchoredPosition = rect.AnchoredPosition with { Y = v },
            AnimatedProperty.LocalPositionX => v => t.LocalPosition = t.LocalPosition with { X = v },
            AnimatedProperty.LocalPositionY => v => t.LocalPosition = t.LocalPosition with { Y = v },
            AnimatedProperty.RotationZ => v => t.LocalRotation = v,
            AnimatedProperty.LocalScaleX => v => t.LocalScale = t.LocalScale with { X = v },
            AnimatedProperty.LocalScaleY => v => t.LocalScale = t.LocalScale with { Y = v },
            _ => ColorSetter(t.Owner.GetComponent<IAnimatedColor>(), property),
        };
    }

    private static Action<float>? ColorSetter(IAnimatedColor? target, AnimatedProperty property)
    {
        if (target is null) return null;
        return property switch
        {
            AnimatedProperty.ColorR => v => target.Color = target.Color with { R = v },
            AnimatedProperty.ColorG => v => target.Color = target.Color with { G = v },
            AnimatedProperty.ColorB => v => target.Color = target.Color with { B = v },
            AnimatedProperty.ColorA => v => target.Color = target.Color with { A = v },
            _ => null,
        };
    }
}
