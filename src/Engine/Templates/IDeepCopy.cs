namespace LaneCross.Engine;

/// <summary>
/// A field value that a template copy must duplicate rather than share (an event with listeners, say),
/// remapping references into the copied tree through <paramref name="remap"/>.
/// </summary>
public interface IDeepCopy
{
    object DeepCopy(ObjectRemap remap);
}
