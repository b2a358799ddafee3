using LaneCross.Engine;

/// <summary>
/// A component reached through a static <see cref="instance"/>: the cached object, or, when none is cached or
/// the cached one was removed, the first T found in the loaded scenes. It never creates one.
/// </summary>
public abstract class SingletonMonoBehavibour<T> : Component where T : Component
{
    private static T? cached;

    public static T? instance
    {
        get
        {
            if (cached.Exists() && cached!.SceneObject.World == World.Current) return cached;
            cached = SceneObject.FindObjectOfType<T>();
            return cached;
        }
    }
}
