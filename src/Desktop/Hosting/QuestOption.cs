using System.Globalization;
using Talvor.Data;

namespace LaneCross.Desktop.Hosting;

/// <summary>The value of --quest: a stage and a quest number joined by a dash, both positive ("1-1", "21-5").</summary>
internal static class QuestOption
{
    public static StageQuestData? TryParse(string? text)
    {
        var parts = (text ?? "").Split('-');
        if (parts.Length != 2) return null;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var stage) || stage < 1) return null;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var quest) || quest < 1) return null;
        return new StageQuestData(stage, quest);
    }
}
