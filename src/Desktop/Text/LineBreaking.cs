namespace LaneCross.Desktop.Text;

/// <summary>Where a line may break: after spaces, and between Japanese characters except before closing marks.</summary>
internal static class LineBreaking
{
    // Marks that never start a line and marks that never end one.
    private const string NoLineStart = "、。，．・：；？！ー」』）】〕］｝〉》’”ぁぃぅぇぉっゃゅょァィゥェォッャュョ々…,.!?:;)]}";
    private const string NoLineEnd = "「『（【〔［｛〈《‘“([{";

    /// <summary>True when a line may break between <paramref name="before"/> and <paramref name="after"/>.</summary>
    public static bool CanBreakBetween(char before, char after)
    {
        if (NoLineStart.Contains(after) || NoLineEnd.Contains(before))
            return false;
        if (before == ' ' && after != ' ')
            return true;
        return IsWide(before) || IsWide(after);
    }

    public static bool IsWide(char c) => c >= '\u2E80' && c != '\uFEFF';
}
