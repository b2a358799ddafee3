using Talvor.Database.Schema;

/// <summary>The menus' queries over stage and quest progress; each call reads the database afresh.</summary>
public static class StageQuestDataModel
{
    /// <summary>The open stages of a range.</summary>
    public static List<MstStage> GetStages(StageQuestSelectController.StageQuestArguments data) =>
        DataService.instance.connection.Table<MstStage>()
            .Where(s => s.is_show == 1 && s.stage_id >= data.startStageId && s.stage_id <= data.endStageId)
            .ToList();

    /// <summary>The cleared quests of the stage followed by the next one to play, if any.</summary>
    public static List<MstQuest> GetQuests(MstStage stage)
    {
        var connection = DataService.instance.connection;
        var stageId = stage.stage_id;
        var list = connection.Table<MstQuest>().Where(q => q.clear_status > 0 && q.stage_id == stageId).ToList();
        var next = connection.Query<MstQuest>("SELECT * FROM m_quest WHERE clear_status == 0 AND stage_id = ?", stageId);
        if (next.Count > 0) list.Add(next[0]);
        return list;
    }

    /// <summary>Whether the quest has been cleared; a pair with no row is an error.</summary>
    public static bool IsCleard(int stageId, int questId)
    {
        var quest = DataService.instance.connection.Table<MstQuest>()
            .Where(q => q.stage_id == stageId && q.quest_id == questId).FirstOrDefault()
            ?? throw new InvalidOperationException($"There is no quest {stageId}-{questId}.");
        return quest.clear_status != 0;
    }

    /// <summary>The sum of best times over the cleared quests of the stage range.</summary>
    public static float GetTotalTime(int startStageId, int endStageId)
    {
        var cleared = DataService.instance.connection.Query<MstQuest>(
            "SELECT * FROM m_quest WHERE stage_id >= ? AND stage_id <= ? AND clear_status != 0;", startStageId, endStageId);
        var total = 0f;
        foreach (var quest in cleared) total += quest.best_time;
        return total;
    }
}
