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
}
