namespace LaneCross.Engine;

/// <summary>A rig's clips made concrete for one facing, and the controller that plays them. Shared by every copy.</summary>
public sealed class RigAnimationSet
{
    public const string AttackClip = "attack";
    public const string AttackHitEvent = "OnAttackHit";

    public RigAnimationSet(AnimatorController controller, IReadOnlyDictionary<string, AnimationClip> clips)
    {
        Controller = controller;
        Clips = clips;
        AttackHitTime = clips.TryGetValue(AttackClip, out var attack)
            ? attack.Events.FirstOrDefault(e => e.MethodName == AttackHitEvent)?.Time
            : null;
    }

    public AnimatorController Controller { get; }

    public IReadOnlyDictionary<string, AnimationClip> Clips { get; }

    /// <summary>Seconds from the start of the attack clip to its strike frame; a unit's hit moment. Null without one.</summary>
    public float? AttackHitTime { get; }
}
