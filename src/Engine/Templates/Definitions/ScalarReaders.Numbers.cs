/*
 * Parses whole numbers, floating-point numbers, vectors and colours for the readers that For hands
 * out. The floating-point side is layered: vectors and colours split their text in TryFloats,
 * which reads each part with TryFloat, which in turn narrows the result of TryDouble. Each Try
 * method returns false with a problem text that lacks the field's name; the Constant wrapper adds
 * it and reports the fault. Integers skip these layers and build their reader directly.
 */
using System.Globalization;
using System.Numerics;

namespace LaneCross.Engine;

internal static partial class ScalarReaders
{
    // No thousands separators, no hexadecimal; the decimal point is always ".", whatever the machine's culture.
    private const NumberStyles Decimal = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <summary>
    /// Gives null for a type that is not listed, which lets For go on to its later checks.
    /// </summary>
    private static ScalarReader? IntegerReader(Type type) => type switch
    {
        _ when type == typeof(int) => Integer<int>(),
        _ when type == typeof(long) => Integer<long>(),
        _ when type == typeof(short) => Integer<short>(),
        _ when type == typeof(byte) => Integer<byte>(),
        _ when type == typeof(sbyte) => Integer<sbyte>(),
        _ when type == typeof(ushort) => Integer<ushort>(),
        _ when type == typeof(uint) => Integer<uint>(),
        _ when type == typeof(ulong) => Integer<ulong>(),
        _ => null,
    };

    /// <summary>
    /// TryParse also enforces the range of T: "300" or "-1" for a byte fails and the message names
    /// 0 to 255. Only a leading sign is allowed, so "1.0" and "1e3" are refused even for a whole
    /// value.
    /// </summary>
    private static ScalarReader Integer<T>() where T : IBinaryInteger<T>, IMinMaxValue<T> => (text, spot, scope, subject) =>
        T.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? new ConstantValue(spot, value)
            : scope.Fail(spot, $"{subject}: \"{text}\" is not a whole number from {T.MinValue} to {T.MaxValue}");

    private static bool TryDouble(string text, out double value, out string problem)
    {
        problem = "";
        if (double.TryParse(text, Decimal, CultureInfo.InvariantCulture, out value) && double.IsFinite(value)) return true;
        // The order picks the most useful message: "1e999" is called not finite, while "1,5" gets
        // the hint about the decimal point.
        problem = IsNotFinite(text) ? $"\"{text}\" is not a finite number"
            : text.Contains(',') ? $"\"{text}\" is not a number (decimals are written with a point: 1.5)"
            : $"\"{text}\" is not a number";
        return false;
    }

    private static bool TryFloat(string text, out float value, out string problem)
    {
        value = 0;
        if (!TryDouble(text, out var wide, out problem)) return false;
        // A finite double can still be too large for a float: "1e39" becomes infinity in this
        // cast, so finiteness is checked again. A tiny value such as "1e-60" becomes 0 and is
        // accepted.
        value = (float)wide;
        if (float.IsFinite(value)) return true;
        problem = $"\"{text}\" is not a finite number";
        return false;
    }

    /// <summary>
    /// Meant for text that TryDouble has already refused. If such text still parses in the last
    /// test, its value must be infinite or NaN, because a finite one would have been accepted.
    /// </summary>
    private static bool IsNotFinite(string text)
    {
        var bare = text.TrimStart('+', '-');
        return bare.Equals("NaN", StringComparison.OrdinalIgnoreCase) || bare.Equals("Infinity", StringComparison.OrdinalIgnoreCase)
            || bare.Equals("Inf", StringComparison.OrdinalIgnoreCase) || bare == "∞"
            || double.TryParse(text, Decimal, CultureInfo.InvariantCulture, out _);
    }

    private static bool TryVector2(string text, out Vector2 value, out string problem)
    {
        var ok = TryFloats(text, 2, "Vector2", out var parts, out problem);
        value = ok ? new Vector2(parts[0], parts[1]) : default;
        return ok;
    }

    private static bool TryVector3(string text, out Vector3 value, out string problem)
    {
        var ok = TryFloats(text, 3, "Vector3", out var parts, out problem);
        value = ok ? new Vector3(parts[0], parts[1], parts[2]) : default;
        return ok;
    }

    private static bool TryVector4(string text, out Vector4 value, out string problem)
    {
        var ok = TryFloats(text, 4, "Vector4", out var parts, out problem);
        value = ok ? new Vector4(parts[0], parts[1], parts[2], parts[3]) : default;
        return ok;
    }

    /// <summary>"#RRGGBB", "#RRGGBBAA", or three or four channels from 0 to 1 ("0, 1, 0, 1").</summary>
    private static bool TryColor(string text, out Color value, out string problem)
    {
        // Set up front for the hex branch and a wrong channel count. It stays filled when a hex
        // colour parses, so problem means something only after a false return.
        problem = $"\"{text}\" is not a colour: write #RRGGBB, #RRGGBBAA or three or four numbers from 0 to 1";
        if (text.StartsWith('#')) return Color.TryParseHex(text, out value);
        value = default;
        // The count comes from the text itself, so the length check in TryFloats cannot fail here;
        // only a part that is not a number can.
        var count = text.Split(',').Length;
        if (count is not (3 or 4)) return false;
        if (!TryFloats(text, count, "colour", out var parts, out problem)) return false;
        // Refuses colours written on a 0 to 255 scale: "255, 0, 0" fails on its first channel.
        if (parts.Any(p => p is < 0f or > 1f))
        {
            problem = $"\"{text}\": colour channels go from 0 to 1";
            return false;
        }
        // Three channels give an opaque colour, so "0, 1, 0" reads as 0, 1, 0 with alpha 1.
        value = new Color(parts[0], parts[1], parts[2], count == 4 ? parts[3] : 1f);
        return true;
    }

    private static bool TryFloats(string text, int count, string what, out float[] values, out string problem)
    {
        // Trimming is needed because the number styles allow no spaces. The comma always
        // separates, so "1,5" for a Vector2 is the pair 1 and 5, and "1,,3" fails on its empty
        // middle part.
        var parts = text.Split(',', StringSplitOptions.TrimEntries);
        values = new float[count];
        if (parts.Length != count)
        {
            problem = $"\"{text}\" is not a {what}: write {count} numbers separated by commas";
            return false;
        }
        for (var i = 0; i < count; i++)
        {
            if (!TryFloat(parts[i], out values[i], out problem)) return false;
        }
        problem = "";
        return true;
    }
}
