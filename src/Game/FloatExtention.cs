public static class FloatExtention
{
    /// <summary>A best time as text; 1e9 is the stored "no clear yet" and reads as zero.</summary>
    public static string toTimeString(this float t) => GameUtils.toTimeFormat(t == 1e9f ? 0f : t);
}
