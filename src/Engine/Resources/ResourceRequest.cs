namespace LaneCross.Engine;

/// <summary>
/// A resource loading in the background. It is ready on a later frame than the one that asked; reading
/// <see cref="Asset"/> earlier finishes the load on the spot. A failed load rethrows its error from Asset.
/// </summary>
public sealed class ResourceRequest : CustomWait
{
    private readonly Func<object> load;
    private readonly int requestFrame;
    private object? asset;
    private ResourceException? error;

    internal ResourceRequest(string path, Func<object> load)
    {
        Path = path;
        this.load = load;
        requestFrame = CurrentFrame;
    }

    public string Path { get; }

    public bool IsDone { get; private set; }

    /// <summary>The failure, once done; null when the load worked.</summary>
    public ResourceException? Error => IsDone ? error : null;

    public override bool KeepWaiting
    {
        get
        {
            if (IsDone) return false;
            if (CurrentFrame <= requestFrame) return true;
            Complete();
            return false;
        }
    }

    public object Asset
    {
        get
        {
            if (!IsDone) Complete();
            if (error is not null) throw new ResourceException(Path, error.Message, error);
            return asset!;
        }
    }

    public T GetAsset<T>() where T : class => Asset as T
        ?? throw new InvalidCastException($"Resource \"{Path}\" is a {Asset.GetType().Name}, not a {typeof(T).Name}.");

    private static int CurrentFrame => World.Current?.Clock.FrameCount ?? 0;

    private void Complete()
    {
        try { asset = load(); }
        catch (ResourceException e) { error = e; }
        // A template's definition is read on its first use: its problems are this load's failure, not the frame's.
        catch (Exception e) when (e is DefinitionException or TemplateException) { error = new ResourceException(Path, e.Message, e); }
        IsDone = true;
    }
}
