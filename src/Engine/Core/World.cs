namespace LaneCross.Engine;

/// <summary>
/// The running engine: every live object, the clock, the world systems and the scene in force.
/// One frame (<see cref="Step"/>) runs, in order: the clock; Start of components new since the last frame; the physics steps (components' FixedUpdate, then
/// systems' FixedStep, then sequences waiting for the step); systems' BeforeUpdate (input, interface events);
/// Start of new components; Update; timed sequences; systems' AfterUpdate; LateUpdate; end-of-frame sequences;
/// systems' EndOfFrame; delayed removals; a requested scene load.
/// </summary>
public sealed partial class World
{
    private static World? current;

    private readonly List<SceneObject> objects = new();
    private readonly List<IWorldSystem> systems = new();
    private readonly Dictionary<Type, IWorldSystem> systemsByType = new();
    private int nextSequence;

    // The map of the last template copy, emptied and kept for the next: copies come by the dozen in a battle frame.
    internal ObjectRemap? spareRemap;

    public World()
    {
        Clock = new GameClock();
    }

    /// <summary>The world that static facades (<see cref="Time"/>, <see cref="SceneObject.Find"/>, ...) work on.</summary>
    public static World? Current => current;

    public GameClock Clock { get; }

    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>Errors thrown by callbacks: logged, counted, and never allowed to stop the frame.</summary>
    public int CallbackErrorCount { get; private set; }

    public Exception? LastCallbackError { get; private set; }

    public static event Action<World>? Created;

    public void MakeCurrent()
    {
        current = this;
        Created?.Invoke(this);
    }

    public static void ClearCurrent(World world)
    {
        if (current == world) current = null;
    }

    public T GetSystem<T>() where T : class, IWorldSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out var existing)) return (T)existing;
        var created = new T();
        systemsByType[typeof(T)] = created;
        systems.Add(created);
        return created;
    }

    public T? FindSystem<T>() where T : class, IWorldSystem =>
        systemsByType.TryGetValue(typeof(T), out var existing) ? (T)existing : null;

    /// <summary>Scene objects made in this world so far, copies included.</summary>
    public long ObjectsMade { get; private set; }

    internal void Register(SceneObject sceneObject)
    {
        ObjectsMade++;
        objects.Add(sceneObject);
        AddRoot(sceneObject);
        sceneObject.Scene = loadingScene ?? ActiveSceneName;
    }

    internal int NextSequence() => nextSequence++;

    internal void ReportCallbackError(Component component, string callback, Exception error) =>
        ReportCallbackError($"{callback} of {component}", error);

    /// <summary>For failures of world-system work that belongs to no component (tweens, streams).</summary>
    internal void ReportCallbackError(string what, Exception error)
    {
        CallbackErrorCount++;
        LastCallbackError = error;
        Log.Error($"{what} failed: {error}");
    }
}
