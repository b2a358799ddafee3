/// <summary>The result page's texts: three stars lit by the clear bits, and the clear and best times.</summary>
public static class ResultTexts
{
    private const string Lit = "★";
    private const string Unlit = "☆";

    public static string Stars(ClearStatus s) =>
        Star(s, ClearStatus.Cleared) + Star(s, ClearStatus.NoDamege) + Star(s, ClearStatus.ClearTargetTime);

    public static string Times(ResultUIComponent.ResultData result)
    {
        var text = "タイム " + GameUtils.toTimeFormat(result.time);
        if (result.quest is { } quest) text += "\nベスト " + quest.best_time.toTimeString();
        return text;
    }

    private static string Star(ClearStatus s, ClearStatus bit) => (s & bit) == bit ? Lit : Unlit;
}
