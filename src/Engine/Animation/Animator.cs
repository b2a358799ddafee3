namespace LaneCross.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: steps the state machine once per frame after the
/// Update callbacks and timed sequences, writes the current clip's curves, and sends the clip's events as messages
/// to the object's components (no receiver needed). Parameters set during Update take effect in the same frame.
/// </summary>
public sealed class Animator : Component
{
    // Bound to this animator's own objects, or remembered for it alone: each copy makes its own.
    [NotCopied] private readonly Dictionary<AnimationClip, ClipBinding> bindings = new();
    // Made at the first report: most animators never have one, and effects come and go by the dozen.
    [NotCopied] private HashSet<string>? reportedNames;
    [NotCopied] private int sampledVersion = -1;
    [NotCopied] private Func<AnimationEvent, bool>? fireEvent;
    private AnimatorController? controller;
    private AnimatorPlayback? playback;
    [field: NotCopied] internal bool Listed { get; set; }
    [NotCopied] private AnimationClip? sampledClip;
    [NotCopied] private ClipBinding? sampledBinding;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            controller = value;
            playback = null;
            sampledVersion = -1;
        }
    }

    public AnimatorUpdateMode UpdateMode { get; set; } = AnimatorUpdateMode.Normal;

    /// <summary>Multiplies the time every state plays at; 0 holds the current pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The current state's name, or null without a controller.</summary>
    public string? CurrentStateName => Playback?.CurrentState.Name;

    /// <summary>0 at the start of the current state, 1 at the end of its clip's first pass, 2.5 halfway through the third.</summary>
    public float NormalizedTime => Playback?.NormalizedTime ?? 0f;

    public bool IsInState(string stateName) => CurrentStateName == stateName;

    public void SetBool(string name, bool value) => Set(name, value);

    public bool GetBool(string name)
    {
        if (Playback is { } p && p.TryGetBool(name, out var value)) return value;
        ReportMissing("parameter", name);
        return false;
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => Set(name, true);

    public void ResetTrigger(string name) => Set(name, false);

    /// <summary>Enters the named state from its start at once, whatever the transitions say.</summary>
    public void Play(string stateName)
    {
        if (Playback is { } p && p.Play(stateName)) return;
        ReportMissing("state", stateName);
    }

    protected internal override void OnEnable()
    {
        SceneObject.World?.GetSystem<AnimatorSystem>().Add(this);
        // Play is set up as the animator starts, with its object (inside the copy that makes a unit), not mid-battle.
        _ = Playback;
    }

    protected internal override void OnDisable() => SceneObject.World?.FindSystem<AnimatorSystem>()?.Remove(this);

    /// <summary>One frame of play, called by <see cref="AnimatorSystem"/>.</summary>
    internal void Step(float unscaledDelta, float scaledDelta, bool sample = true)
    {
        if (Playback is not { } p) return;
        var delta = (UpdateMode == AnimatorUpdateMode.UnscaledTime ? unscaledDelta : scaledDelta) * Math.Max(0f, Speed);
        // Made once: converting the method group on every step would allocate a delegate per animator per frame.
        p.Advance(delta, fireEvent ??= FireEvent);
        if (!sample || (delta <= 0f && sampledVersion == p.StateVersion)) return;
        if (!IsLiveHere) return;
        Sample(p);
    }

    private AnimatorPlayback? Playback => playback ??= controller is null ? null : Begin(controller);

    // Every state's clip is bound when play begins, so a unit's first attack or its death allocates nothing in the
    // middle of a battle. A clip whose targets are not all there yet is bound when its state is entered, as before.
    // A template binds nothing: its copies must bind their own trees.
    private AnimatorPlayback Begin(AnimatorController played)
    {
        var begun = new AnimatorPlayback(played);
        if (SceneObject.World is null) return begun;
        foreach (var state in played.States)
        {
            if (state.Clip is { } clip && !bindings.ContainsKey(clip) && ClipBinding.IfComplete(clip, SceneObject) is { } binding)
            {
                bindings.Add(clip, binding);
            }
        }
        return begun;
    }

    private bool FireEvent(AnimationEvent e)
    {
        SendMessage(e.MethodName, e.Argument, SendMessageOptions.DontRequireReceiver);
        // The event may have removed or switched off this object; its remaining events then stay unsent.
        return IsActiveAndEnabled;
    }

    private void Sample(AnimatorPlayback p)
    {
        sampledVersion = p.StateVersion;
        if (p.CurrentState.Clip is not { } clip) return;
        // The binding of the clip playing now is kept at hand: a state plays for many frames.
        if (!ReferenceEquals(clip, sampledClip))
        {
            if (!bindings.TryGetValue(clip, out var binding))
            {
                binding = new ClipBinding(clip, SceneObject);
                bindings.Add(clip, binding);
            }
            sampledClip = clip;
            sampledBinding = binding;
        }
        sampledBinding!.Sample(clip.SampleTime(p.StateTime));
    }

    private void Set(string name, bool value)
    {
        if (Playback is { } p && p.TrySet(name, value)) return;
        ReportMissing("parameter", name);
    }

    private void ReportMissing(string kind, string name)
    {
        // Once per name: a missing parameter is usually set every frame.
        if ((reportedNames ??= new()).Add(kind + ":" + name))
            Log.Warning($"Animator on \"{SceneObject.Name}\" ({controller?.Name ?? "no controller"}) has no {kind} \"{name}\"");
    }
}
