using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// Writes a clear back: the stored status only ever rises (compared as numbers, not merged bit by bit), the quest is
/// no longer new, a faster time becomes the best time, and a boss quest opens the next stage. The quest row and the
/// stage opening go in one transaction, so a failed write leaves neither; the quest in memory changes only once
/// the write has succeeded.
/// </summary>
public static class QuestClearRecord
{
    public const string OpenNextStage = "UPDATE m_stage SET is_show=1 WHERE stage_id=?";

    /// <summary>Saves the clear of <paramref name="q"/>; false (and logged) when the database refused it.</summary>
    public static bool Save(MstQuest q, ClearStatus earned, float time)
    {
        var row = q.Clone();
        if (row.clear_status < (int)earned) row.clear_status = (int)earned;
        row.is_new = 0;
        if (row.best_time > time) row.best_time = time;
        try
        {
            var connection = DataService.instance.connection;
            connection.RunInTransaction(() =>
            {
                connection.InsertOrReplace(row);
                if (row.IsBoss) connection.Execute(OpenNextStage, row.stage_id + 1);
            });
        }
        catch (Exception e)
        {
            // The database is the one boundary here; whatever it throws, the result must still be shown.
            Log.Error($"The clear of quest {q.stage_id}-{q.quest_id} could not be saved: {e.GetType().Name}: {e.Message}");
            return false;
        }
        q.clear_status = row.clear_status;
        q.is_new = row.is_new;
        q.best_time = row.best_time;
        return true;
    }
}
