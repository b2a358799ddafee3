/*
 * Checks the content of the shipped database itself, so that a change to the data which would
 * break the game fails here first. The file is opened read-only, and quests, units and reward
 * pools are loaded into lists that the tests share as input. The tests cover the shape of the
 * campaign, quest defaults, level growth, the starting collection, reward pools and resource
 * names. Rules that join tables, such as a pool naming a unit, are checked in memory by id.
 */
using LaneCross.Game.Tests.Support;
using SQLite;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

/// <summary>What the game counts on in the shipped file without checking it at run time.</summary>
public sealed class MasterDataRequirementTests : IDisposable
{
    // The music numbers a battle may play; the sound manager's table holds these and the jingles and menus.
    // Quests play battle music only: never the menus', the title's, the staff roll's or a jingle.
    private static readonly int[] battleMusic = Enum.GetValues<BGMData>()
        .Except([BGMData.None, BGMData.UI, BGMData.TITLE, BGMData.STAFFROLL, BGMData.JINGLE_WIN, BGMData.JINGLE_LOSE])
        .Select(m => (int)m).ToArray();

    /// <summary>
    /// Opened read-only, so no test can change the file that ships.
    /// </summary>
    private readonly SQLiteConnection db = new(RepositoryFiles.ShippedDatabase, SQLiteOpenFlags.ReadOnly);
    private readonly List<MstQuest> quests;
    private readonly List<MstUnit> units;
    private readonly List<MstGetCardData> pools;

    public MasterDataRequirementTests()
    {
        quests = db.Table<MstQuest>().ToList();
        units = db.Table<MstUnit>().ToList();
        pools = db.Table<MstGetCardData>().ToList();
    }

    public void Dispose() => db.Dispose();

    [Fact]
    public void The_campaign_has_twenty_one_stages_with_ten_ten_and_five_quests_and_a_boss_last()
    {
        var stages = db.Table<MstStage>().ToList();
        Assert.Equal(Enumerable.Range(1, 21), stages.Select(s => s.stage_id).Order());
        Assert.Equal(185, quests.Count);
        foreach (var stage in stages)
        {
            var own = quests.Where(q => q.stage_id == stage.stage_id).OrderBy(q => q.quest_id).ToList();
            // Stages 1 to 16 have ten quests and 17 to 21 have five: 16 × 10 + 5 × 5 gives the 185
            // counted above. Quest ids must run from 1 without a gap.
            Assert.Equal(Enumerable.Range(1, stage.stage_id <= 16 ? 10 : 5), own.Select(q => q.quest_id));
            // Comparing the whole list of bosses with the last quest's id demands exactly one boss
            // and fixes its place.
            Assert.Equal([own[^1].quest_id], own.Where(q => q.IsBoss).Select(q => q.quest_id));
            Assert.NotEqual("", stage.name);
            Assert.NotEqual("", own[0].start_story);
            Assert.NotEqual("", own[^1].start_story);
            Assert.NotEqual("", own[^1].win_story);
            Assert.True(own[^1].target_time >= own.Max(q => q.target_time));
        }
        // A new game shows stage 1 alone; the other stages must be shipped hidden.
        Assert.Equal([1], stages.Where(s => s.is_show == 1).Select(s => s.stage_id));
        Assert.True(stages.Single(s => s.stage_id == 1).IsNew);
    }

    [Fact]
    public void Quests_start_uncleared_with_battle_music_and_target_times_that_rise_with_difficulty()
    {
        Assert.All(quests, q =>
        {
            // A quest shipped with any other status or time would look as if the player had
            // already played it.
            Assert.Equal((0, MstQuest.NoClearTime, 1), (q.clear_status, q.best_time, q.is_new));
            Assert.Contains(q.bgm, battleMusic);
            Assert.True(q.target_time > 0);
        });
        // Average target times are compared over three bands of stages, so a single quest may be
        // shorter than an earlier one as long as the band's mean rises.
        var means = new[] { (1, 8), (9, 16), (17, 21) }
            .Select(r => quests.Where(q => q.stage_id >= r.Item1 && q.stage_id <= r.Item2).Average(q => q.target_time)).ToList();
        Assert.True(means[0] < means[1] && means[1] < means[2], string.Join(" < ", means));
    }

    [Fact]
    public void Every_unit_has_all_ninety_nine_levels_and_the_roster_covers_every_rarity()
    {
        Assert.True(units.Count >= 24);
        // A lookup gives an empty sequence for a unit without rows, so missing levels fail the
        // comparison below and do not throw.
        var levels = db.Table<MstUnitLevelParameter>().ToList().ToLookup(p => p.unit_id);
        Assert.All(units, u => Assert.Equal(Enumerable.Range(1, 99), levels[u.unit_id].Select(p => p.level).Order()));
        Assert.Equal([1, 2, 3, 4, 5], units.Select(u => u.rarity).Distinct().Order());
        Assert.All(units, u => Assert.NotEqual("", u.prefab));
    }

    [Fact]
    public void Level_ninety_nine_is_strong_but_not_absurd()
    {
        var levels = db.Table<MstUnitLevelParameter>().ToList().ToLookup(p => p.unit_id);
        foreach (var unit in units)
        {
            var first = levels[unit.unit_id].Single(p => p.level == 1);
            var top = levels[unit.unit_id].Single(p => p.level == 99);
            // A unit with a life of 1 is left out. For the others, a life of 100 at level 1 has to
            // become 300 to 1000 at level 99.
            if (first.life > 1) Assert.InRange(top.life / (double)first.life, 3, 10);
            // Attack can be negative, so its size is what counts: an attack of -20 with no magic
            // gives a power of 20, and 60 to 200 at the top passes. Units without any power are
            // skipped, which also avoids dividing by zero.
            var power = Math.Abs(first.attack) + first.magic_attack;
            if (power > 0) Assert.InRange((Math.Abs(top.attack) + top.magic_attack) / power, 3, 10);
        }
    }

    [Fact]
    public void The_starting_collection_owns_the_initial_deck_and_no_deck_is_shipped()
    {
        var owned = db.Table<TblUserUnit>().ToDictionary(u => u.unit_id, u => u.num);
        var levels = db.Table<MstUnitLevelParameter>().ToList();
        foreach (var row in PlayerCardDataModel.GetInitialDeck(1))
        {
            Assert.True(owned.TryGetValue(row.unit_id, out var num) && num >= row.num, $"unit {row.unit_id} owned {num}, deck holds {row.num}");
        }
        // The owned count is used as the card's level, so a level row must exist for that very
        // number.
        Assert.All(owned, o => Assert.Contains(levels, p => p.unit_id == o.Key && p.level == o.Value));
        Assert.Empty(db.Table<TblUserDeck>());
    }

    [Fact]
    public void Every_reward_pool_a_quest_names_has_positive_weights_for_units_that_exist()
    {
        var unitIds = units.Select(u => u.unit_id).ToHashSet();
        // Each quest names three pools, for clearing, for the target time and for the video. Many
        // quests may share one, so ids are checked once.
        var named = quests.SelectMany(q => new[] { q.quest_clear_get_card_data_id, q.clear_target_time_get_card_data_id, q.video_ads_get_card_data_id }).Distinct();
        foreach (var id in named)
        {
            var pool = pools.Where(p => p.id == id).ToList();
            Assert.NotEmpty(pool);
            // Weights need only be positive; they are not required to add up to 100.
            Assert.All(pool, p => Assert.True(p.percentage > 0 && p.num >= 1 && unitIds.Contains(p.unit_id), $"pool {id} unit {p.unit_id}"));
        }
    }

    [Fact]
    public void Harder_stages_and_the_three_star_and_extra_pools_give_rarer_cards()
    {
        var rarity = units.ToDictionary(u => u.unit_id, u => (double)u.rarity);
        // The mean is weighted by each card's chance and divided by the sum of the weights. Rarity
        // 1 at 90 and rarity 3 at 10 give (90 + 30) / 100 = 1.2.
        double MeanRarity(int id)
        {
            var pool = pools.Where(p => p.id == id).ToList();
            return pool.Sum(p => p.percentage * rarity[p.unit_id]) / pool.Sum(p => p.percentage);
        }
        // The first quest listed for each stage stands for the whole stage. From one stage to the
        // next the mean may stay level but not fall.
        var byStage = quests.GroupBy(q => q.stage_id).OrderBy(g => g.Key).Select(g => g.First()).ToList();
        for (var i = 1; i < byStage.Count; i++)
            Assert.True(MeanRarity(byStage[i].quest_clear_get_card_data_id) >= MeanRarity(byStage[i - 1].quest_clear_get_card_data_id));
        // Boss quests are exempt. For the others both extra pools must be strictly rarer than the
        // normal one, so an equal mean fails.
        Assert.All(quests.Where(q => !q.IsBoss), q =>
        {
            Assert.True(MeanRarity(q.clear_target_time_get_card_data_id) > MeanRarity(q.quest_clear_get_card_data_id));
            Assert.True(MeanRarity(q.video_ads_get_card_data_id) > MeanRarity(q.quest_clear_get_card_data_id));
        });
    }

    [Fact]
    public void Resource_names_are_plain_relative_names_and_exist_once_their_folder_ships()
    {
        // Pairs each name with the folder it is looked up in. Empty names mean that a row has no
        // such resource and are dropped.
        var names = quests.SelectMany(q => new[]
        {
            ("Stage", q.script), ("Textures", q.image), ("Textures/bg", q.background_image),
            ("Story", q.start_story), ("Story", q.win_story), ("Story", q.lose_story),
        })
            .Concat(db.Table<MstStage>().ToList().Select(s => ("Textures", s.image)))
            .Concat(units.Select(u => ("Prefabs/Unit", u.prefab)))
            .Where(n => n.Item2 != "").Distinct().ToList();
        foreach (var (folder, name) in names)
        {
            // One subfolder is allowed, as in Boss/Gate, but no extension, space or leading slash.
            Assert.Matches("^[A-Za-z0-9_]+(/[A-Za-z0-9_]+)?$", name);
            // Prefabs are registered in code, so only file folders are checked here.
            var dir = Path.Combine(RepositoryFiles.Assets, folder);
            if (folder == "Prefabs/Unit" || !Directory.Exists(dir)) continue;
            // The name may contain a subfolder, so the search has to start in the parent of the
            // full path and not in the folder itself.
            var parent = Path.GetDirectoryName(Path.Combine(dir, name))!;
            // Names carry no extension, so a file with any extension counts as the resource.
            var found = Directory.Exists(parent) && Directory.GetFiles(parent, Path.GetFileName(name) + ".*").Length > 0;
            Assert.True(found, $"no resource {folder}/{name}");
        }
    }
}
