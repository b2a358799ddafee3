using System.Globalization;

namespace Talvor.Data;

/// <summary>A (stage, quest) pair of the campaign.</summary>
public sealed class StageQuestData
{
    public int stageId;
    public int questId;

    public StageQuestData(int stageId, int questId)
    {
        this.stageId = stageId;
        this.questId = questId;
    }

    public override string ToString() => $"{stageId}-{questId}";

    /// <summary>The pair written as <see cref="ToString"/> writes it ("1-1", "21-5"), both positive; none for anything else.</summary>
    public static StageQuestData? TryParse(string? text)
    {
        var parts = (text ?? "").Split('-');
        if (parts.Length != 2) return null;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var stage) || stage < 1) return null;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var quest) || quest < 1) return null;
        return new StageQuestData(stage, quest);
    }
}
