namespace Talvor.Data;

/// <summary>The fixed layout of the campaign: the first and last quest of each difficulty.</summary>
public static class StageQuestDataConstants
{
    public static readonly StageQuestData startNormalStageQuestData = new(1, 1);
    public static readonly StageQuestData endNormalStageQuestData = new(8, 10);
    public static readonly StageQuestData startHardStageQuestData = new(9, 1);
    public static readonly StageQuestData endHardStageQuestData = new(16, 10);
    public static readonly StageQuestData startExStageQuestData = new(17, 1);
    public static readonly StageQuestData endExStageQuestData = new(21, 5);

    /// <summary>After a win of this quest the title asks once for a review.</summary>
    public static readonly StageQuestData reviewStageQuestData = new(3, 9);
}
