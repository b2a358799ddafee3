namespace LaneCross.Engine;

/// <summary>
/// The running state of one animator over its controller: parameter values, the current state and its time.
/// Knows nothing of scene objects, so the state machine can be stepped on its own. A template copy gets a fresh
/// playback in the default state rather than the template's.
/// </summary>
public sealed class AnimatorPlayback : IDeepCopy
{
    // By the controller's parameter slots: a transition's test hashes no name per step.
    private ParameterValues values;
    private double stateTime;
    private bool freshState;

    public AnimatorPlayback(AnimatorController controller)
    {
        controller.Validate();
        Controller = controller;
        values = new ParameterValues(controller.SlotCount);
        foreach (var p in controller.Parameters) values.Set(controller.SlotOf(p.Name), p.DefaultValue);
        CurrentState = controller.FindState(controller.DefaultState!)!;
        Enter(CurrentState);
    }

    public AnimatorController Controller { get; }

    public AnimatorState CurrentState { get; private set; }

    /// <summary>Seconds played in the current state (speeds applied), counting every loop pass.</summary>
    public float StateTime => (float)stateTime;

    /// <summary>State time over clip length: 0.5 halfway through the first pass, 2.5 halfway through the third.</summary>
    public float NormalizedTime => (float)Normalized(stateTime);

    /// <summary>Grows by one each time a state is entered, so callers can tell a switch happened.</summary>
    public int StateVersion { get; private set; }

    /// <summary>False when the controller has no such parameter.</summary>
    public bool TryGetBool(string name, out bool value)
    {
        var slot = SlotOf(name);
        value = values.Get(slot);
        return slot >= 0;
    }

    /// <summary>Sets a bool or trigger; false when the controller has no such parameter.</summary>
    public bool TrySet(string name, bool value)
    {
        var slot = SlotOf(name);
        if (slot < 0) return false;
        values.Set(slot, value);
        return true;
    }

    // A parameter added to the controller after this playback began is unknown to it, as before.
    private int SlotOf(string name)
    {
        var slot = Controller.SlotOf(name);
        return slot < values.Count ? slot : -1;
    }

    /// <summary>Enters the named state from its start; false when there is none.</summary>
    public bool Play(string stateName)
    {
        var state = Controller.FindState(stateName);
        if (state is null) return false;
        Enter(state);
        return true;
    }

    /// <summary>
    /// Plays <paramref name="seconds"/> of the current state, firing the events passed on the way (once per pass), then
    /// takes at most one transition. <paramref name="fire"/> returns false to stop the rest of this step's events (the
    /// animator went away); a state switch made from inside an event also ends them.
    /// </summary>
    public void Advance(float seconds, Func<AnimationEvent, bool> fire)
    {
        if (!(seconds > 0)) return;
        var state = CurrentState;
        var from = stateTime;
        var to = from + seconds * Math.Max(0f, state.Speed);
        var inclusive = freshState;
        stateTime = to;
        freshState = false;
        var version = StateVersion;
        if (state.Clip is { } clip && !ClipEventWalker.Fire(clip, from, to, inclusive, (Playback: this, Fire: fire, Version: version), FireWhileCurrent)) return;
        if (version != StateVersion) return;
        var transition = FindTransition(state, Normalized(from), Normalized(to), inclusive);
        if (transition is null) return;
        // Indexed: a foreach through the read-only list would box an enumerator at every switch.
        var conditions = transition.Conditions;
        var slots = transition.ConditionSlots(Controller);
        for (var i = 0; i < conditions.Count; i++)
            if (Controller.TryGetParameter(conditions[i].Parameter, out var p) && p.Type == AnimatorParameterType.Trigger) values.Set(slots[i], false);
        Enter(Controller.FindState(transition.Destination)!);
    }

    // Static, with the step's state passed along: a capturing lambda would cost two allocations every step.
    private static readonly Func<(AnimatorPlayback Playback, Func<AnimationEvent, bool> Fire, int Version), AnimationEvent, bool> FireWhileCurrent =
        static (step, e) => step.Fire(e) && step.Version == step.Playback.StateVersion;

    private AnimatorTransition? FindTransition(AnimatorState state, double fromNorm, double toNorm, bool inclusive)
    {
        // Indexed: these run every step, and a foreach through the read-only lists would box an enumerator each time.
        var anyState = Controller.AnyStateTransitions;
        for (var i = 0; i < anyState.Count; i++)
            if (anyState[i] is var t && (t.CanTransitionToSelf || t.Destination != state.Name) && ConditionsHold(t)) return t;
        var own = state.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (own[i] is var t && (!t.HasExitTime || ExitReached(state, t.ExitTime, fromNorm, toNorm, inclusive)) && ConditionsHold(t)) return t;
        return null;
    }

    private bool ConditionsHold(AnimatorTransition transition)
    {
        var conditions = transition.Conditions;
        var slots = transition.ConditionSlots(Controller);
        for (var i = 0; i < conditions.Count; i++)
        {
            var slot = slots[i];
            var value = values.Get(slot);
            if (value != (conditions[i].Mode == ConditionMode.If)) return false;
        }
        return true;
    }

    private static bool ExitReached(AnimatorState state, float exitTime, double fromNorm, double toNorm, bool inclusive)
    {
        var clip = state.Clip;
        if (clip is null || !clip.Loop || clip.Length <= 0) return toNorm >= exitTime;
        // A looping state reaches its exit point once per pass: exitTime, exitTime + 1, ...
        var point = exitTime + Math.Max(0, Math.Ceiling(fromNorm - exitTime));
        if (point == fromNorm && !inclusive) point += 1;
        return point <= toNorm;
    }

    private double Normalized(double time)
    {
        var length = CurrentState.Clip?.Length ?? 0;
        return length > 0 ? time / length : 1;
    }

    object IDeepCopy.DeepCopy(ObjectRemap remap) => new AnimatorPlayback(Controller);

    private void Enter(AnimatorState state)
    {
        CurrentState = state;
        stateTime = 0;
        freshState = true;
        StateVersion++;
    }
}
