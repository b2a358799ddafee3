namespace LaneCross.Engine;

/// <summary>A part of type <typeparamref name="T"/>: <c>private static readonly Part&lt;Text&gt; CardNum = new("background/Save/CardNum");</c></summary>
public sealed class Part<T> : Part where T : class
{
    public Part(string path) : base(path, typeof(T)) { }

    /// <summary>The part below <paramref name="controller"/>'s object; a missing one fails naming the screen and the path.</summary>
    public T Of(Component controller) =>
        Find(controller.SceneObject) ?? throw new MissingPartException(controller.SceneObject, this, controller.GetType());

    public override object? FindBelow(SceneObject root) => Find(root);

    private T? Find(SceneObject root)
    {
        var at = root.Transform.Find(Path);
        if (at is null) return null;
        if (at is T transform) return transform;
        if (at.Owner is T owner) return owner;
        return at.Owner.GetComponent<T>();
    }
}
