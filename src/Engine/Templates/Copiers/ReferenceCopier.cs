namespace LaneCross.Engine;

/// <summary>How a referenced value of one runtime type is copied (kept, rebound, duplicated), or why it cannot be.</summary>
internal abstract class ReferenceCopier
{
    /// <summary>The copy of <paramref name="value"/>; a new object is added to <paramref name="remap"/> before its contents.</summary>
    public abstract object Copy(object value, ObjectRemap remap);

    /// <summary>Reports what inside <paramref name="value"/> no copy can take, by where it lies.</summary>
    public virtual void Visit(object value, CopyCheck check, string path) { }
}
