namespace LaneCross.Engine;

/// <summary>
/// A mutable type that says how a template copy duplicates it: return a new object with the same configuration,
/// references into the copied tree passed through <see cref="ObjectRemap.Remap{T}"/> and nested objects through
/// <see cref="ObjectRemap.Copy{T}"/>. Values that are the same object in the template stay one object in a copy.
/// </summary>
public interface IDeepCopy
{
    object DeepCopy(ObjectRemap remap);
}
