namespace LaneCross.Engine;

/// <summary>
/// C#'s implicit numeric conversions: the ones that keep every value's whole part, so a message may use them
/// without a cast at the sending end. Targets are listed nearest first, the order a direct call would prefer.
/// </summary>
internal static class NumericWidening
{
    private static readonly Dictionary<Type, Type[]> targets = new()
    {
        [typeof(sbyte)] = [typeof(short), typeof(int), typeof(long), typeof(float), typeof(double), typeof(decimal)],
        [typeof(byte)] = [typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal)],
        [typeof(short)] = [typeof(int), typeof(long), typeof(float), typeof(double), typeof(decimal)],
        [typeof(ushort)] = [typeof(int), typeof(uint), typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal)],
        [typeof(char)] = [typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal)],
        [typeof(int)] = [typeof(long), typeof(float), typeof(double), typeof(decimal)],
        [typeof(uint)] = [typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(decimal)],
        [typeof(long)] = [typeof(float), typeof(double), typeof(decimal)],
        [typeof(ulong)] = [typeof(float), typeof(double), typeof(decimal)],
        [typeof(float)] = [typeof(double)],
    };

    /// <summary>How near <paramref name="to"/> is among the widenings of <paramref name="from"/> (0 nearest); −1 when it is none.</summary>
    public static int Distance(Type from, Type to) =>
        targets.TryGetValue(from, out var list) ? Array.IndexOf(list, to) : -1;
}
