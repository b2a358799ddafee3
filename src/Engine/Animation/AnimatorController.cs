namespace LaneCross.Engine;

/// <summary>
/// The state machine an <see cref="Animator"/> runs: parameters, states and transitions. A definition shared by every
/// animator that uses it; the running state lives in each animator.
/// </summary>
[SharedAsset]
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorParameter> parameters = new();
    private readonly Dictionary<string, int> slots = new();
    private readonly Dictionary<string, AnimatorState> states = new();
    private readonly List<AnimatorTransition> anyStateTransitions = new();

    public AnimatorController(string name = "Controller")
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>The state entered first; the first state added unless set.</summary>
    public string? DefaultState { get; private set; }

    public IReadOnlyCollection<AnimatorParameter> Parameters => parameters.Values;

    public IReadOnlyCollection<AnimatorState> States => states.Values;

    /// <summary>Checked before the current state's own transitions, every step.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    public AnimatorController AddBool(string name, bool defaultValue = false) => AddParameter(new(name, AnimatorParameterType.Bool, defaultValue));

    public AnimatorController AddTrigger(string name) => AddParameter(new(name, AnimatorParameterType.Trigger, false));

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        if (states.ContainsKey(name)) throw new ArgumentException($"Controller \"{Name}\" already has a state \"{name}\"", nameof(name));
        var state = new AnimatorState(name, clip, speed);
        states.Add(name, state);
        DefaultState ??= name;
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(string destination)
    {
        var transition = new AnimatorTransition(destination);
        anyStateTransitions.Add(transition);
        return transition;
    }

    public AnimatorController SetDefaultState(string name)
    {
        DefaultState = name;
        return this;
    }

    public AnimatorState? FindState(string name) => states.GetValueOrDefault(name);

    public bool TryGetParameter(string name, out AnimatorParameter parameter) => parameters.TryGetValue(name, out parameter);

    /// <summary>Parameters are numbered in the order added, so a playback keeps its values in an array; −1 for none.</summary>
    internal int SlotOf(string name) => slots.TryGetValue(name, out var slot) ? slot : -1;

    internal int SlotCount => slots.Count;

    /// <summary>Throws, naming the controller, when a transition or the default state names something missing.</summary>
    public void Validate()
    {
        if (DefaultState is null) throw new InvalidOperationException($"Controller \"{Name}\" has no states");
        if (!states.ContainsKey(DefaultState)) throw new InvalidOperationException($"Controller \"{Name}\" has no default state \"{DefaultState}\"");
        foreach (var t in anyStateTransitions) Check(t, null);
        foreach (var state in states.Values)
            foreach (var t in state.Transitions) Check(t, state);
    }

    /// <summary>
    /// What keeps a transition from <paramref name="source"/> (null: any state) from being played, naming the
    /// controller; null when nothing does.
    /// </summary>
    internal string? ProblemOf(AnimatorTransition transition, AnimatorState? source)
    {
        var from = source?.Name ?? "Any State";
        if (!states.ContainsKey(transition.Destination))
            return $"Controller \"{Name}\": transition from \"{from}\" leads to unknown state \"{transition.Destination}\"";
        foreach (var c in transition.Conditions)
        {
            if (!parameters.TryGetValue(c.Parameter, out var p))
                return $"Controller \"{Name}\": transition from \"{from}\" tests unknown parameter \"{c.Parameter}\"";
            if (p.Type == AnimatorParameterType.Trigger && c.Mode == ConditionMode.IfNot)
                return $"Controller \"{Name}\": transition from \"{from}\" tests trigger \"{c.Parameter}\" for false";
        }
        if (source is null && transition.Conditions.Count == 0)
            return $"Controller \"{Name}\": the Any State transition to \"{transition.Destination}\" has no condition and would fire every step";
        return null;
    }

    private void Check(AnimatorTransition transition, AnimatorState? source)
    {
        // Worked out here, when play begins, so that no step later allocates them.
        transition.ConditionSlots(this);
        if (ProblemOf(transition, source) is { } problem) throw new InvalidOperationException(problem);
    }

    private AnimatorController AddParameter(AnimatorParameter parameter)
    {
        if (!parameters.TryAdd(parameter.Name, parameter))
            throw new ArgumentException($"Controller \"{Name}\" already has a parameter \"{parameter.Name}\"", nameof(parameter));
        slots.Add(parameter.Name, slots.Count);
        return this;
    }
}
