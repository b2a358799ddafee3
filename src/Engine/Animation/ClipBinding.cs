namespace LaneCross.Engine;

/// <summary>A clip's property curves resolved to the objects of one animated tree, ready to be sampled.</summary>
internal sealed class ClipBinding
{
    private readonly List<(KeyframeCurve Curve, Action<float> Set)> targets = new();
    private readonly List<(SpriteTrack Track, Action<Sprite> Set)> pictures = new();

    private readonly bool complete = true;

    public ClipBinding(AnimationClip clip, SceneObject root)
        : this(clip, root, warn: true)
    {
    }

    private ClipBinding(AnimationClip clip, SceneObject root, bool warn)
    {
        foreach (var curve in clip.Curves)
        {
            var target = curve.Path.Length == 0 ? root.Transform : root.Transform.Find(curve.Path);
            var set = target is null ? null : SetterFor(target, curve.Property);
            if (set is null)
            {
                complete = false;
                if (warn) Log.Warning($"Clip \"{clip.Name}\" on \"{root.Name}\": nothing to animate for {curve.Property} at \"{curve.Path}\"");
                continue;
            }
            targets.Add((curve.Curve, set));
        }
        foreach (var track in clip.SpriteTracks)
        {
            var owner = track.Path.Length == 0 ? root : root.Transform.Find(track.Path)?.Owner;
            var set = owner is null ? null : SpriteSetter(owner);
            if (set is null)
            {
                complete = false;
                if (warn) Log.Warning($"Clip \"{clip.Name}\" on \"{root.Name}\": no sprite renderer or image at \"{track.Path}\"");
                continue;
            }
            pictures.Add((track, set));
        }
    }

    /// <summary>The binding when every target of the clip is there now; null (and no warning) otherwise.</summary>
    public static ClipBinding? IfComplete(AnimationClip clip, SceneObject root)
    {
        var binding = new ClipBinding(clip, root, warn: false);
        return binding.complete ? binding : null;
    }

    public void Sample(float time)
    {
        foreach (var (curve, set) in targets) set(curve.Evaluate(time));
        foreach (var (track, set) in pictures) set(track.Evaluate(time));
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
            _ => ColorSetter(t.Owner, property),
        };
    }

    private static Action<float>? ColorSetter(SceneObject owner, AnimatedProperty property)
    {
        Func<Color>? get = null;
        Action<Color>? set = null;
        if (owner.GetComponent<SpriteRenderer>() is { } renderer)
        {
            get = () => renderer.Color;
            set = c => renderer.Color = c;
        }
        else if (owner.GetComponent<IAnimatedColor>() is { } graphic)
        {
            get = () => graphic.Color;
            set = c => graphic.Color = c;
        }
        if (get is null || set is null) return null;
        return property switch
        {
            AnimatedProperty.ColorR => v => set(get() with { R = v }),
            AnimatedProperty.ColorG => v => set(get() with { G = v }),
            AnimatedProperty.ColorB => v => set(get() with { B = v }),
            AnimatedProperty.ColorA => v => set(get() with { A = v }),
            _ => null,
        };
    }

    private static Action<Sprite>? SpriteSetter(SceneObject owner)
    {
        if (owner.GetComponent<SpriteRenderer>() is { } renderer) return s => renderer.Sprite = s;
        if (owner.GetComponent<IAnimatedSprite>() is { } image) return s => image.Sprite = s;
        return null;
    }
}
