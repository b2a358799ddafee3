namespace LaneCross.Engine;

/// <summary>The type a preference value was stored with; getters of another type read the default.</summary>
public enum PreferenceKind
{
    Int,
    Float,
    String,
}
