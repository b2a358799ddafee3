using System.Globalization;

/// <summary>Helpers shared across the game; this part turns seconds into the texts shown on screen.</summary>
public static partial class GameUtils
{
    /// <summary>Minutes (two digits or more), seconds and hundredths: 75.5 s reads 01'15"50.</summary>
    public static string toTimeFormat(float t) => Format(t, "{0:00}'{1:00}\"{2:00}");

    /// <summary>As <see cref="toTimeFormat"/> with at least three digits of minutes.</summary>
    public static string toTimeFormat3(float t) => Format(t, "{0:000}'{1:00}\"{2:00}");

    private static string Format(float t, string format)
    {
        var whole = (int)t;
        var minutes = whole / 60;
        var seconds = whole - 60 * minutes;
        // Single precision on purpose: the shown hundredths follow float rounding (3599.99 s shows 98).
        var remainder = (float)(t % 60f);
        var hundredths = (int)(float)((float)(remainder - seconds) * 100f);
        return string.Format(CultureInfo.InvariantCulture, format, minutes, seconds, hundredths);
    }
}
