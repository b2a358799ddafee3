namespace LaneCross.Engine;

/// <summary>
/// A switch to <see cref="Destination"/> taken on the first step at which every condition holds and, when it has an
/// exit time, the source state's normalized time has reached it during that step. The switch is instant.
/// </summary>
[SharedAsset] // a part of its controller
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = new();
    private int[]? conditionSlots;

    internal AnimatorTransition(string destination)
    {
        Destination = destination;
    }

    public string Destination { get; }

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    /// <summary>Each condition's parameter slot in <paramref name="controller"/>, worked out on first use.</summary>
    internal int[] ConditionSlots(AnimatorController controller)
    {
        if (conditionSlots is not null && conditionSlots.Length == conditions.Count) return conditionSlots;
        // A loop, not a lambda: a lambda over the controller would cost a closure on every call, taken or not.
        var slots = new int[conditions.Count];
        for (var i = 0; i < slots.Length; i++) slots[i] = controller.SlotOf(conditions[i].Parameter);
        return conditionSlots = slots;
    }

    public bool HasExitTime { get; private set; }

    /// <summary>Normalized time of the source state (1 = end of its first pass). On a looping state it is
    /// reached again at the same point of each further pass.</summary>
    public float ExitTime { get; private set; } = 1f;

    /// <summary>Only for Any State transitions: whether the transition may restart the state it leads to.</summary>
    public bool CanTransitionToSelf { get; set; } = true;

    /// <summary>Needs the bool <paramref name="parameter"/> to equal <paramref name="value"/>, or the trigger to be set.</summary>
    public AnimatorTransition When(string parameter, bool value = true)
    {
        conditions.Add(new AnimatorCondition(parameter, value ? ConditionMode.If : ConditionMode.IfNot));
        return this;
    }

    /// <summary>Needs the trigger to be set; taking the transition resets it.</summary>
    public AnimatorTransition WhenTrigger(string trigger) => When(trigger);

    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        if (normalizedTime < 0 || !float.IsFinite(normalizedTime))
            throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "Exit time must be 0 or more");
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition AllowTransitionToSelf(bool allow)
    {
        CanTransitionToSelf = allow;
        return this;
    }
}
