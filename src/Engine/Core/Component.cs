namespace LaneCross.Engine;

/// <summary>
/// A behaviour attached to a <see cref="SceneObject"/>.
/// <para>Lifecycle, in order, for a component of a live object:</para>
/// <list type="number">
/// <item><see cref="Awake"/> once, when the component first exists on an active object (for objects built by a
/// scene or copied from a template: after every field of the whole batch is set, before any
/// <see cref="Start"/>). Other components may not be awake yet: fetch references here, talk to them in Start.</item>
/// <item><see cref="OnEnable"/> each time the component becomes enabled on an active object.</item>
/// <item><see cref="Start"/> once, before the first <see cref="Update"/> in which the component is active and enabled.</item>
/// <item>Each frame: <see cref="FixedUpdate"/> once per 0.02 s physics step of scaled time (none at time scale 0,
/// twice as many at 2), then <see cref="Update"/>, then timed sequences resume, then <see cref="LateUpdate"/>.</item>
/// <item><see cref="OnDisable"/> when disabled, deactivated or about to be removed; timed sequences stop when the
/// object is deactivated or removed.</item>
/// <item><see cref="OnDestroy"/> once, when removed (after OnDisable).</item>
/// </list>
/// Per-frame work is opt-in: the world only calls Update, LateUpdate and FixedUpdate on types that override them.
/// Removals and additions requested inside any callback take effect between callbacks, never mid-iteration.
/// </summary>
public abstract partial class Component
{
    private bool enabled = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public string Tag => SceneObject.Tag;

    /// <summary>Whether this component takes part in callbacks; toggling it calls OnEnable/OnDisable.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (SceneObject is null || SceneObject.World is null || !SceneObject.ActiveInHierarchy || !awakened) return;
            if (value) SceneObject.World.Enable(this);
            else SceneObject.World.Disable(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && awakened && !IsRemovalRequested && SceneObject.ActiveInHierarchy;

    /// <summary>
    /// The same answer from this component's own fields: OnEnable ran and OnDisable has not, and no removal is asked.
    /// The per-frame walks ask this, so that they read no scene object.
    /// </summary>
    internal bool IsLiveHere => enabledCalled && !IsRemovalRequested;

    /// <summary>True once removal was asked for; such a component receives no further callbacks.</summary>
    public bool IsRemovalRequested { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool awakened;
    internal bool started;
    internal bool queuedForStart;
    internal long wakeOrder;
    internal bool enabledCalled;
    internal int sequence;

    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public void GetComponents<T>(List<T> results) where T : class => SceneObject.GetComponents(results);

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren(results, includeInactive);

    public T? GetComponentInParent<T>() where T : class => SceneObject.GetComponentInParent<T>();

    public T AddComponent<T>() where T : Component, new() => SceneObject.AddComponent<T>();

    public void SendMessage(string method, object? argument = null, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        SceneObject.SendMessage(method, argument, options);

    public void SendMessage(string method, SendMessageOptions options) => SceneObject.SendMessage(method, null, options);

    public void SendMessage<T>(string method, T argument, SendMessageOptions options = SendMessageOptions.RequireReceiver) =>
        SceneObject.SendMessage(method, argument, options);

    public override string ToString() => $"{GetType().Name} on \"{SceneObject?.Name}\"";
}
