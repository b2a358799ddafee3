using LaneCross.Tools.Battle.Decks;
using LaneCross.Tools.Battle.Players;
using LaneCross.Tools.Battle.Runner;
using SQLite;
using Talvor.Database.Schema;

namespace LaneCross.Tools.Battle.Campaign;

/// <summary>
/// One seed's walk through the campaign as a new player: from the starting collection, every quest in order.
/// Before each quest the deck is rebuilt from what is owned by <see cref="DeckRule"/>; the planner plays it, and a
/// lost quest is tried again (a new shuffle) up to <see cref="Attempts"/> times, as a player would retry; each clear
/// keeps the rewards the battle's own result page drew and saved. The walk goes on past a quest it could not clear, with
/// what it holds. Greedy and idle play every quest with the starting deck, for comparison. Every battle's seed comes
/// from the walk's seed, the quest and the attempt, so a walk is the same every time.
/// </summary>
public static class CampaignWalk
{
    public const int Attempts = 3;

    /// <param name="problems">Told every error the game logs in any of the walk's battles, one a line.</param>
    public static List<QuestWalkRecord> Run(int seed, (int stage, int quest)? through = null, Action<QuestWalkRecord>? each = null,
        TextWriter? problems = null)
    {
        var records = new List<QuestWalkRecord>();
        List<TblUserUnit>? collection = null;
        var quests = Quests();
        for (var index = 0; index < quests.Count; index++)
        {
            var (stage, quest) = quests[index];
            var strength = 0f;
            var planner = new List<BotResult>();
            var gained = new List<int>();
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                var options = Options(stage, quest, DeckChoice.Built, "planner", BattleSeed(seed, index, attempt));
                var record = HeadlessBattle.Run(options, new PlannerPlayer(),
                    prepare: () =>
                    {
                        if (collection is null) collection = PlayerCardDataModel.LoadHaveCards();
                        else DeckSetup.Own(collection);
                        var owned = DeckSetup.Collection().ToDictionary(c => c.Unit.unit_id);
                        strength = DeckStrength.Of(DeckRule.Build(owned.Values).Select(d => (owned[d.unitId], d.copies)));
                    },
                    after: (result, _) =>
                    {
                        // The result page has drawn and saved the clear's rewards, as it does for a player.
                        gained.AddRange(HeadlessBattle.GrantedCards());
                        collection = PlayerCardDataModel.LoadHaveCards();
                    },
                    problems: problems);
                planner.Add(BotResult.Of(record));
                if (record.IsClear) break;
            }
            var starting = BattleSeed(seed, index, Attempts);
            var greedy = HeadlessBattle.Run(Options(stage, quest, DeckChoice.Initial, "greedy", starting), new GreedyPlayer(), problems: problems);
            var idle = HeadlessBattle.Run(Options(stage, quest, DeckChoice.Initial, "idle", starting), new IdlePlayer(), problems: problems);
            var row = QuestRow(stage, quest);
            var walked = new QuestWalkRecord(seed, stage, quest, (int)DifficultyHelper.GetDifficulty(stage), row.is_boss == 1, row.target_time,
                strength, planner, BotResult.Of(greedy), BotResult.Of(idle), gained);
            records.Add(walked);
            each?.Invoke(walked);
            if (through == (stage, quest)) break;
        }
        return records;
    }

    /// <summary>Every quest of the shipped campaign, in the order a player meets them.</summary>
    public static List<(int stage, int quest)> Quests() =>
        [.. ShippedQuests().OrderBy(q => q.stage_id).ThenBy(q => q.quest_id).Select(q => (q.stage_id, q.quest_id))];

    private static MstQuest QuestRow(int stage, int quest) => ShippedQuests().First(q => q.stage_id == stage && q.quest_id == quest);

    private static List<MstQuest>? shipped;

    private static List<MstQuest> ShippedQuests()
    {
        if (shipped is not null) return shipped;
        var path = Path.Combine(RepositoryRoot.Find(), "assets", DataService.DatabaseFileName);
        using var db = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly);
        return shipped = db.Table<MstQuest>().ToList();
    }

    private static QuestOptions Options(int stage, int quest, DeckChoice deck, string player, int seed) =>
        new(stage, quest, deck, player, null, seed, 1f, null);

    private static int BattleSeed(int seed, int quest, int attempt) => unchecked(seed * 1_000_003 + quest * 8 + attempt);
}
