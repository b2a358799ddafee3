namespace LaneCross.Engine;

/// <summary>A state of an <see cref="AnimatorController"/>: a clip played at a speed, and the ways out of it.</summary>
[SharedAsset] // a part of its controller
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> transitions = new();

    internal AnimatorState(string name, AnimationClip? clip, float speed)
    {
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    public string Name { get; }

    /// <summary>None for an empty state, which shows nothing and counts as finished at once.</summary>
    public AnimationClip? Clip { get; }

    public float Speed { get; }

    /// <summary>Checked in the order added, after the Any State transitions.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public AnimatorTransition AddTransition(string destination)
    {
        var transition = new AnimatorTransition(destination);
        transitions.Add(transition);
        return transition;
    }

    public override string ToString() => $"AnimatorState \"{Name}\"";
}
