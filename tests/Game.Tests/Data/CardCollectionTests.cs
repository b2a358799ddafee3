/*
 * Checks how received cards, saved decks and level rows are stored, working on a real database
 * from the test bed. A card's num in t_user_unit is both its count and its level, which is why
 * receiving copies raises the level. Most tests set up rows with SQL or a model call, run one
 * PlayerCardDataModel method and then read the tables back, so that both the returned value and
 * the stored row are covered.
 */
using LaneCross.Game.Tests.Support;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

public sealed class CardCollectionTests : IDisposable
{
    private readonly DataTestBed bed = new();

    public void Dispose() => bed.Dispose();

    private GameUtils.GetCardData Draw(int unitId, int num) => new() { unit = bed.Db.Find<MstUnit>(unitId), num = num };

    private TblUserUnit Owned(int unitId) => bed.Db.Find<TblUserUnit>(unitId);

    /// <summary>
    /// 98 + 5 would be 103 and is held at 99, 5 + 3 gives 8, and a card already at 99 stays there.
    /// </summary>
    [Theory]
    [InlineData(98, 5, 99)]
    [InlineData(5, 3, 8)]
    [InlineData(99, 1, 99)]
    public void An_owned_card_gains_levels_up_to_ninety_nine_and_loses_its_new_mark(int level, int gain, int expected)
    {
        // is_new is set to 1 first, so the 0 expected below shows that receiving the card cleared
        // it.
        bed.Db.Execute("UPDATE t_user_unit SET num = ?, is_new = 1 WHERE unit_id = 19", level);

        var gained = PlayerCardDataModel.ReceiveCard(Draw(19, gain));

        Assert.Equal((level, expected, false), (gained.before.level, gained.after.level, gained.isNew));
        Assert.Equal((expected, 0), (Owned(19).num, Owned(19).is_new));
    }

    [Fact]
    public void An_owned_card_without_a_row_for_the_new_level_keeps_its_level()
    {
        bed.Db.Execute("UPDATE t_user_unit SET num = 98 WHERE unit_id = 19");
        // 98 + 5 is held at 99, and that level's row is now gone. The count must stay at 98, or
        // the card would point at a level without parameters.
        bed.Db.Execute("DELETE FROM m_unit_level_parameter WHERE unit_id = 19 AND level = 99");

        var gained = PlayerCardDataModel.ReceiveCard(Draw(19, 5));

        Assert.Equal(98, gained.after.level);
        Assert.Equal(98, Owned(19).num);
    }

    [Fact]
    public void A_new_card_arrives_marked_new_at_the_drawn_level()
    {
        var gained = PlayerCardDataModel.ReceiveCard(Draw(25, 3));

        Assert.True(gained.isNew);
        // The result reports level 1 on both sides, while the stored row holds the drawn count of
        // 3.
        Assert.Equal((1, 1), (gained.before.level, gained.after.level));
        Assert.Equal((3, 1), (Owned(25).num, Owned(25).is_new));
    }

    [Fact]
    public void A_deck_never_saved_is_empty_and_the_initial_deck_stands_in_with_twenty_copies()
    {
        Assert.Empty(PlayerCardDataModel.GetDeck(3));

        var initial = PlayerCardDataModel.GetInitialDeck(3);

        Assert.Equal([19, 7, 9, 11, 13, 15, 17], initial.Select(d => d.unit_id));
        Assert.Equal(20, initial.Sum(d => d.num));
        Assert.All(initial, d => Assert.Equal(3, d.deck_id));
        // GetInitialDeck only builds rows; nothing has been saved for deck 3 by asking for them.
        Assert.Empty(PlayerCardDataModel.GetDeck(3));
    }

    [Fact]
    public void Saving_a_deck_replaces_only_that_deck()
    {
        PlayerCardDataModel.InsertInitialDeckData(1);
        PlayerCardDataModel.InsertInitialDeckData(2);

        PlayerCardDataModel.UpdateDeckData([PlayerCardDataModel.CreateInstance(2, 19, 5), PlayerCardDataModel.CreateInstance(2, 7, 3)]);

        Assert.Equal(7, PlayerCardDataModel.GetDeck(1).Count);
        // Sorted by unit so that the order in which the table returns its rows does not matter.
        Assert.Equal([(19, 5), (7, 3)], PlayerCardDataModel.GetDeck(2).Select(d => (d.unit_id, d.num)).OrderByDescending(d => d.unit_id));
        Assert.Equal(DeckProblem.Empty, Assert.Throws<DeckRejectedException>(() => PlayerCardDataModel.UpdateDeckData([])).Problem);
    }

    [Fact]
    public void The_level_row_of_an_owned_card_follows_its_count_and_a_card_not_owned_is_an_error()
    {
        // With one argument the level comes from the owned count, 5 for unit 19. With two, the
        // level comes first and the unit second, and level 100 has no row.
        Assert.Equal(5, PlayerCardDataModel.LoadMstUnitLevelParameter(19)!.level);
        Assert.Null(PlayerCardDataModel.LoadMstUnitLevelParameter(100, 19));
        Assert.Throws<InvalidOperationException>(() => PlayerCardDataModel.LoadMstUnitLevelParameter(25));
    }

    [Fact]
    public void A_row_of_a_two_column_key_is_replaced_only_for_its_own_pair()
    {
        var quest = bed.Db.Table<MstQuest>().First(q => q.stage_id == 1 && q.quest_id == 2);
        quest.clear_status = 3;
        quest.is_new = 0;

        bed.Db.InsertOrReplace(quest);

        var stage = bed.Db.Table<MstQuest>().Where(q => q.stage_id == 1).ToList();
        // A replace that matched on stage_id alone would leave fewer than ten rows, and one that
        // matched nothing would leave eleven.
        Assert.Equal(10, stage.Count);
        Assert.Equal([0, 3, 0, 0, 0, 0, 0, 0, 0, 0], stage.OrderBy(q => q.quest_id).Select(q => q.clear_status));
        // A plain insert of the same stage and quest pair breaks the key instead of replacing the
        // row.
        Assert.Throws<SQLite.SQLiteException>(() => bed.Db.Insert(quest));
    }

    [Fact]
    public void A_stored_flag_of_two_reads_as_false()
    {
        // Stage 1 is the only stage shipped with is_show at 1. Once its flag reads as false, no
        // stage is left for GetStages to return.
        bed.Db.Execute("UPDATE m_stage SET is_show = 2, is_new = 2 WHERE stage_id = 1");

        var stage = bed.Db.Find<MstStage>(1);

        Assert.False(stage.IsShow);
        Assert.False(stage.IsNew);
        Assert.Empty(StageQuestDataModel.GetStages(new StageQuestSelectController.StageQuestArguments(1, 8)));
    }
}
