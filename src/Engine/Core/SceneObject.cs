namespace LaneCross.Engine;

/// <summary>
/// An object of a scene: a name, a tag, a physics layer, an active state, a transform in the hierarchy
/// and the components that give it behaviour. Created live in the current world, or detached when built
/// inside a template builder.
/// </summary>
public sealed partial class SceneObject
{
    internal readonly List<Component> components = new();
    private bool activeSelf = true;
    internal bool activeInHierarchy = true;
    private int layer;
    // The place among the world's roots, kept by the world; only meaningful while this object is a root.
    internal long rootOrder;

    public SceneObject(string name = "Object", Transform? parent = null, bool rect = false)
    {
        Name = name;
        IsTemplate = Templates.IsBuilding;
        World = IsTemplate ? null : World.Current ?? throw new InvalidOperationException(
            $"No engine world is running: \"{name}\" can only be created inside a host or a template builder.");
        Transform = rect ? new RectTransform(this) : new Transform(this);
        World?.Register(this);
        if (parent is not null) Transform.SetParent(parent, worldPositionStays: false);
    }

    /// <summary>Used by template copies, which bring their own world and transform kind.</summary>
    internal SceneObject(string name, World world, Transform source)
    {
        Name = name;
        World = world;
        Transform = source.CreateFor(this);
        Transform.CopyFrom(source);
        world.Register(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics layer index; see <see cref="Layers"/> for names.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            layer = value;
            NoteLayer();
        }
    }

    public Transform Transform { get; }

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>The world this object lives in; null for templates.</summary>
    public World? World { get; internal set; }

    public bool IsTemplate { get; }

    /// <summary>The name of the scene that created it, or "DontDestroyOnLoad" once it survives scene loads.</summary>
    public string Scene { get; internal set; } = "";

    public bool SurvivesSceneLoads { get; internal set; }

    public bool IsRemovalRequested { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy && !IsRemovalRequested;

    public SceneObject? Parent => Transform.Parent?.Owner;

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool active)
    {
        ThrowIfDestroyed("SetActive");
        if (activeSelf == active) return;
        var was = activeInHierarchy;
        activeSelf = active;
        OnHierarchyActiveChanged(was);
    }

    internal void OnHierarchyActiveChanged(bool wasActive)
    {
        var now = activeSelf && (Transform.Parent?.Owner.activeInHierarchy ?? true);
        if (now == wasActive && now == activeInHierarchy) return;
        PropagateActive(now);
    }

    private void PropagateActive(bool parentActive)
    {
        var now = activeSelf && parentActive;
        if (now != activeInHierarchy)
        {
            activeInHierarchy = now;
            World?.OnActiveChanged(this, now);
        }
        // Callbacks may add children or switch this object again; a switch already reached the children.
        var children = Transform.Children;
        for (var i = 0; i < children.Count && activeInHierarchy == now; i++) children[i].Owner.PropagateActive(now);
    }

    internal void ThrowIfDestroyed(string action)
    {
        if (IsDestroyed) throw new ObjectRemovedException($"Scene object \"{Name}\"", action);
    }

    public override string ToString() => $"SceneObject \"{Name}\"";
}
