using Talvor.Database.Schema;

namespace LaneCross.Game.Tests.Menus;

/// <summary>Progress written straight into the save, before or while a menu shows.</summary>
public sealed class MenuTestBedData
{
    private static SQLite.SQLiteConnection Db => DataService.instance.connection;

    /// <summary>Opens the stages up to <paramref name="lastStage"/> and takes their "New" marks off.</summary>
    public void OpenStages(int lastStage) => Db.Execute("UPDATE m_stage SET is_show = 1, is_new = 0 WHERE stage_id <= ?", lastStage);

    /// <summary>Marks the quests 1 to <paramref name="lastQuest"/> of a stage cleared.</summary>
    public void Clear(int stageId, int lastQuest, int status = 1, float bestTime = 60f) =>
        Db.Execute("UPDATE m_quest SET clear_status = ?, best_time = ? WHERE stage_id = ? AND quest_id <= ?", status, bestTime, stageId, lastQuest);

    public void ClearOne(int stageId, int questId, float bestTime, int status = 1) =>
        Db.Execute("UPDATE m_quest SET clear_status = ?, best_time = ? WHERE stage_id = ? AND quest_id = ?", status, bestTime, stageId, questId);

    public MstQuest Quest(int stageId, int questId) =>
        Db.Table<MstQuest>().Where(q => q.stage_id == stageId && q.quest_id == questId).First();
}
