namespace LaneCross.Engine;

public static class ObjectExtensions
{
    /// <summary>True when the reference is set and the object has not been removed (nor asked to be).</summary>
    public static bool Exists(this SceneObject? sceneObject) =>
        sceneObject is not null && !sceneObject.IsRemovalRequested && !sceneObject.IsDestroyed;

    /// <summary>True when the reference is set and neither the component nor its object has been removed.</summary>
    public static bool Exists(this Component? component) =>
        component is not null && !component.IsRemovalRequested && !component.IsDestroyed && component.SceneObject.Exists();
}
