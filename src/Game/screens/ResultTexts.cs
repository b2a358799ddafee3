/// <summary>The result page's time texts: this battle's time and the quest's target time.</summary>
public static class ResultTexts
{
    public static string Time(float seconds) => "Time: " + GameUtils.toTimeFormat(seconds);

    /// <summary>A quest without a target (the no-value mark) reads as zero.</summary>
    public static string Target(float targetTime) => "目標 " + targetTime.toTimeString();
}
