/*
 * Sorts stage ids into difficulties and gives each difficulty its name, final quest and stage
 * range. The bounds come from StageQuestDataConstants, and the sorting relies on stage ids rising
 * from Normal through Hard to Ex. In the switches, a value other than Normal or Hard gets the Ex
 * answer.
 */
using Talvor.Data;

public static class DifficultyHelper
{
    public static Difficulty GetDifficulty(int stageId)
    {
        // The end stage itself is still Normal, and no lower bound is checked.
        if (stageId <= StageQuestDataConstants.endNormalStageQuestData.stageId) return Difficulty.Normal;
        // No upper bound either: an id past the last Ex stage still gives Ex.
        if (stageId > StageQuestDataConstants.endHardStageQuestData.stageId) return Difficulty.Ex;
        // Left here are ids above Normal's end, up to and including Hard's end.
        return Difficulty.Hard;
    }

    /// <summary>The difficulty's name as the menus and posts write it: "Normal", "Hard", "ExStage".</summary>
    public static string GetModeName(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Normal => "Normal",
        Difficulty.Hard => "Hard",
        _ => "ExStage",
    };

    /// <summary>The quest whose clear completes a difficulty.</summary>
    public static StageQuestData GetFinalQuest(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Normal => StageQuestDataConstants.endNormalStageQuestData,
        Difficulty.Hard => StageQuestDataConstants.endHardStageQuestData,
        _ => StageQuestDataConstants.endExStageQuestData,
    };

    /// <summary>The first and last stage of a difficulty.</summary>
    public static (int startStageId, int endStageId) GetStageRange(Difficulty difficulty) => difficulty switch
    {
        Difficulty.Normal => (StageQuestDataConstants.startNormalStageQuestData.stageId, StageQuestDataConstants.endNormalStageQuestData.stageId),
        Difficulty.Hard => (StageQuestDataConstants.startHardStageQuestData.stageId, StageQuestDataConstants.endHardStageQuestData.stageId),
        _ => (StageQuestDataConstants.startExStageQuestData.stageId, StageQuestDataConstants.endExStageQuestData.stageId),
    };
}
