namespace LaneCross.Engine;

/// <summary>The project's 32 named physics layers; index 0 is "Default".</summary>
public static class Layers
{
    public const int Count = 32;
    private static readonly string[] names = new string[Count];

    static Layers() => ResetNames();

    /// <summary>Back to the built-in names only (part of <see cref="EngineState.Reset"/>).</summary>
    internal static void ResetNames()
    {
        Array.Clear(names);
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
    }

    public static void Define(int index, string name)
    {
        if (index < 0 || index >= Count) throw new ArgumentOutOfRangeException(nameof(index), $"Layer index {index} is outside 0..{Count - 1}.");
        names[index] = name;
    }

    /// <summary>The index of a named layer, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        for (var i = 0; i < Count; i++)
        {
            if (names[i] == name) return i;
        }
        return -1;
    }

    public static string LayerToName(int index) => index is >= 0 and < Count ? names[index] ?? "" : "";
}
