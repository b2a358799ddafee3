using Talvor.Database.Schema;

namespace LaneCross.Tools.Battle.Campaign;

/// <summary>
/// The cards a result grants, drawn and saved as the result page does: the clear reward on every clear, the
/// three-star reward on a clear with both extra stars. The extra reward needs a rewarded video, which is never
/// ready, so it is never granted.
/// </summary>
public static class QuestRewards
{
    /// <summary>Draws from the quest's pools with the game's draw and applies each card to the collection; returns the units gained, in order.</summary>
    public static List<int> Grant(MstQuest quest, ClearStatus status)
    {
        var gained = new List<int>();
        if ((status & ClearStatus.Cleared) == 0) return gained;
        Draw(quest.quest_clear_get_card_data_id, gained);
        if (QuestScore.IsPerfect(status)) Draw(quest.clear_target_time_get_card_data_id, gained);
        return gained;
    }

    private static void Draw(int pool, List<int> gained)
    {
        // The result page draws until it gets a card; a pool that never yields one is a data fault the check reports.
        if (GameUtils.GetCardByRandom(pool) is not { unit: not null } draw) return;
        PlayerCardDataModel.ReceiveCard(draw);
        gained.Add(draw.unit.unit_id);
    }
}
