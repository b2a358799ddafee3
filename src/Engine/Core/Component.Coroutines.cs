namespace LaneCross.Engine;

public abstract partial class Component
{
    internal List<Coroutine>? coroutines;

    /// <summary>
    /// Starts a timed sequence: it runs at once up to its first wait, then resumes as its waits end.
    /// It stops when this component's object is deactivated or removed.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator<Wait?> routine) => StartCoroutine(routine, reuse: null);

    /// <summary>
    /// Starts a timed sequence like <see cref="StartCoroutine(IEnumerator{Wait})"/>, in the place of
    /// <paramref name="reuse"/> when that is one of this component's that has ended and been let go of by the
    /// world: a sequence started over and over then makes no new handle. Whoever still holds the old handle
    /// sees it running again.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator<Wait?> routine, Coroutine? reuse)
    {
        var world = SceneObject.World ?? throw new InvalidOperationException($"{this} is on a template and cannot run sequences.");
        Coroutine coroutine;
        if (reuse is { IsReusable: true } && ReferenceEquals(reuse.Owner, this) && ReferenceEquals(reuse.World, world))
        {
            // Out of this component's list first, where it would otherwise sit twice.
            if (coroutines is not null) ReferenceLists.Remove(coroutines, reuse);
            coroutine = reuse;
            coroutine.Restart(routine);
        }
        else
        {
            coroutine = new Coroutine(this, routine, world);
        }
        if (!SceneObject.ActiveInHierarchy || IsRemovalRequested)
        {
            Log.Warning($"Sequence \"{coroutine.Name}\" not started: {this} is inactive or removed.");
            coroutine.Stop();
            return coroutine;
        }
        coroutines ??= new();
        coroutines.RemoveAll(static c => !c.IsRunning);
        coroutines.Add(coroutine);
        world.StartCoroutine(coroutine);
        return coroutine;
    }

    public void StopCoroutine(Coroutine? coroutine) => coroutine?.Stop();

    /// <summary>Stops every running sequence of this component started from the iterator method of that name.</summary>
    public void StopCoroutine(string methodName)
    {
        if (coroutines is null) return;
        foreach (var coroutine in coroutines)
        {
            if (coroutine.Name == methodName) coroutine.Stop();
        }
    }

    public void StopAllCoroutines()
    {
        if (coroutines is null) return;
        foreach (var coroutine in coroutines) coroutine.Stop();
        coroutines.Clear();
    }
}
