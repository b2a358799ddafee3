/*
 * Checks how a stage file becomes a timed queue of enemies: the base takes its life from one line,
 * foe lines turn into hidden instances in the spawner's dataList, and frames release them in file
 * order once the battle clock reaches their time. LoadQuest leaves the start banner up with the
 * clock at 0, while StartQuest goes on until the battle runs. A file that cannot be played sets
 * loadError with a line and a problem, opens the dialog and keeps the battle from starting.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

public sealed class EnemyTimelineTests : IDisposable
{
    /// <summary>
    /// The eleven columns in file order. The line does not start with a number, so it can stand
    /// before the life line without being taken for it.
    /// </summary>
    private const string Header = "time,note,name,attack,maxLife,defense,agility,toughnes,decreaseToughness,magicDefense,magicAttack\n";

    private readonly BattleTestBed bed = new();

    public void Dispose() => bed.Dispose();

    private static string Foe(string time, string name = "TestFoe") => $"{time},foe,{name},5,50,0,1,10,3,0,0\n";

    /// <summary>
    /// index counts the records released so far; a released record also leaves dataList.
    /// </summary>
    private int Released() => bed.Spawner.index;

    [Theory]
    [InlineData("3000\n" + Header, 3000f)]
    [InlineData(Header + "3000\n", 3000f)]
    [InlineData("\n2500,ignored\n" + Header, 2500f)]
    public void The_base_takes_its_life_from_the_first_line_that_starts_with_a_number(string file, float life)
    {
        bed.StartQuest(1, 1, file);
        Assert.Equal(life, bed.EnemyBase.maxLife);
        Assert.Equal(life, bed.EnemyBase.life);
    }

    [Fact]
    public void Records_are_made_hidden_at_load_and_released_one_a_frame_in_file_order_at_the_base()
    {
        // Five foe lines make five records; the blank line and the two-field "1,2" make none. One
        // record is gone after the first frame, hence the four below.
        bed.LoadQuest(1, 1, "900\n" + Header + Foe("0") + Foe("0") + "\n1,2\n" + Foe("10", "TestFoe2") + Foe("5") + Foe("20"));
        // The first frame has already released the first time-0 record.
        var records = bed.Spawner.dataList.ToList();
        Assert.Equal(4, records.Count);
        Assert.Equal(1, Released());
        Assert.All(records, r => Assert.False(r.instance!.ActiveSelf));

        // Time 0 records come out one a frame while the banner holds the clock at 0.
        bed.Host.Step(3);
        Assert.Equal(2, Released());
        Assert.Equal(BattleField.EnemyBase, records[0].instance!.Transform.Position);
        Assert.True(records[0].instance!.ActiveSelf);

        bed.RunBanner();
        while (bed.Time.currentTime.Value < 9.8f) bed.Host.Step();
        // At 9.8 the record for time 5 is overdue, yet it sits behind the one for time 10, so the
        // count is still 2.
        Assert.Equal(2, Released());
        while (Released() < 3) bed.Host.Step();
        Assert.True(bed.Time.currentTime.Value >= 10f);
        // The earlier time waits for the one before it, then follows on the next frame.
        bed.Host.Step();
        Assert.Equal(4, Released());
        // The list was copied after the first release, so index 2 is the record for time 5 and
        // index 3 the one for time 20.
        Assert.True(records[2].instance!.ActiveSelf);
        Assert.False(records[3].instance!.ActiveSelf);
    }

    [Fact]
    public void A_released_enemy_takes_the_numbers_of_its_line_and_nine_fields_mean_no_magic()
    {
        // The first line stops after decreaseToughness, nine fields; the second adds magicDefense
        // 3 and magicAttack 6.
        bed.LoadQuest(1, 1, "900\n" + Header + "0,a,TestFoe,7,80,2,1.5,12,4\n0,b,TestFoe,7,80,2,1.5,12,4,3,6\n");
        bed.Host.Step(3);

        var plain = bed.Spawner.index == 2 ? SceneObject.FindAllWithTag("Enemy") : [];
        Assert.Equal(2, plain.Count);
        // Sorting by magic defense puts the nine-field enemy first, 0 before 3, whatever order the
        // scene search returns.
        var first = plain.Select(e => e.GetComponent<UnitLifeComponent>()!).OrderBy(l => l.magicDefense).ToList();
        Assert.Equal(80f, first[0].maxLife);
        Assert.Equal(2f, first[0].defense);
        Assert.Equal(0f, first[0].magicDefense);
        Assert.Equal(3f, first[1].magicDefense);
        var attack = first[1].GetComponent<UnitAttackController>()!;
        Assert.Equal(7f, attack.attack);
        Assert.Equal(6f, attack.magicAttack);
        Assert.Equal(4f, attack.decreaseToughness);
        Assert.Equal(1.5f, first[1].GetComponent<UnitMoveController>()!.speed);
        Assert.Equal(12f, first[1].GetComponent<UnitToughnessComponent>()!.maxToughness);
    }

    [Fact]
    public void Each_released_enemy_draws_a_hundred_orders_above_the_one_before()
    {
        // Moving the foe of time 1 to time 0 and adding another makes all three due at once, so
        // they are released under the banner, one a frame.
        bed.LoadQuest(1, 1, BattleTestBed.SmallStage.Replace("\n1,foe", "\n0,foe") + "0,foe,TestFoe,5,50,0,1,10,3,0,0\n");
        bed.Host.Step(3);

        var orders = SceneObject.FindAllWithTag("Enemy").Select(e => e.GetComponentInChildren<SpriteRenderer>()!.SortingOrder).Order();
        Assert.Equal([FixtureUnits.LookOrder, FixtureUnits.LookOrder + 100, FixtureUnits.LookOrder + 200], orders);
    }

    [Fact]
    public void Numbers_read_with_a_point_under_a_comma_decimal_culture()
    {
        // The culture is switched before the load, since the stage numbers are parsed then, and
        // the using puts it back when the test ends.
        using var culture = CommaDecimalCulture.Use();
        bed.LoadQuest(1, 1, "900.5\n" + Header + "0,a,TestFoe,7,80,2,0.8,12,4\n");
        bed.Host.Step(2);

        Assert.Equal(900.5f, bed.EnemyBase.maxLife);
        Assert.Equal(0.8f, SceneObject.FindWithTag("Enemy")!.GetComponent<UnitMoveController>()!.speed);
        Assert.Null(bed.Spawner.loadError);
    }

    [Fact]
    public void Once_the_base_falls_nothing_more_is_released_even_what_was_due()
    {
        bed.StartQuest(1, 1, "900\n" + Header + Foe("1") + Foe("1") + Foe("1") + Foe("60"));
        while (Released() < 1) bed.Host.Step();

        bed.BreakEnemyBase();
        // Counted after the base is broken, because frames run before that may still release a
        // foe; three seconds then give a foe already due ample time to appear.
        var released = Released();
        bed.Host.StepSeconds(3f);

        Assert.True(bed.Spawner.isDeath);
        Assert.Equal(released, Released());
        Assert.True(bed.Spawner.dataList.Count > 0);
    }

    public static TheoryData<string, int, string> BrokenFiles => new()
    {
        { "0\n" + Header + Foe("1"), 1, "not a finite number above 0" },
        { "-5\n" + Header + Foe("1"), 1, "not a finite number above 0" },
        { "NaN\n" + Header + Foe("1"), 1, "not a finite number above 0" },
        { "Infinity\n" + Header + Foe("1"), 1, "not a finite number above 0" },
        { Header + "base,life\n", 1, "no life line" },
        { "900,5\n" + Header + Foe("1"), 1, "two numbers" },
        { "900\n" + Header + Foe("1") + "2,foe,TestFoe,5,50,0,1,-10,3,0,0\n", 4, "toughnes -10 is negative" },
        { "900\n" + Header + "NaN,foe,TestFoe,5,50,0,1,10,3,0,0\n", 3, "not a finite number" },
        { "900\n" + Header + "1,foe,TestFoe,5,Infinity,0,1,10,3,0,0\n", 3, "not a finite number" },
        { "900\n" + Header + "1,foe,TestFoe,5,50,0,0,8,10,3,0,0\n", 3, "a comma used as the decimal point" },
        { "900\n" + Header + "1,foe,TestFoe,5,50,0,1,10,3,0\n", 3, "10 fields" },
        { "900\n" + Header + Foe("1") + Foe("2", "Nobody"), 4, "unknown enemy \"Nobody\"" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_stage_file_that_cannot_be_played_whole_is_named_with_its_line_and_the_battle_leaves_without_a_score(string file, int line, string problem)
    {
        bed.LoadQuest(1, 1, file);
        bed.Settle();

        var error = bed.Spawner.loadError!;
        Assert.Equal(line, error.Line);
        Assert.Contains(problem, error.Problem);
        Assert.Equal(ScreenNames.Dialog, bed.Screens.overlay!.Name);
        var text = bed.Overlay(ScreenNames.Dialog).GetComponent<DialogOverlayComponent>()!.text!.Content;
        Assert.Contains($"Stage/stage_1_1:{line}:", text);
        Assert.Equal(0f, Time.Scale);
        Assert.False(bed.Driver.hasStarted);

        // The battle never runs under the dialog, and nothing it does is scored.
        bed.Driver.OnGameClear();
        Assert.Equal(0, bed.Quest(1, 1).clear_status);
        bed.Click(bed.Overlay(ScreenNames.Dialog).Transform.Find("Panel/OK")!.Owner);
        bed.Host.Step();
        Assert.Equal(GameScenes.Title, SceneManager.ActiveSceneName);
        Assert.Equal(0, bed.Quest(1, 1).clear_status);
        Assert.Equal(MstQuest.NoClearTime, bed.Quest(1, 1).best_time);
    }

    [Fact]
    public void An_enemy_whose_definition_fails_on_first_use_stops_the_stage_at_its_line_naming_the_definition_too()
    {
        Templates.Register(EnemySpawnManager.EnemyFolder + FixtureUnits.OtherFoe,
            () => throw new DefinitionException([new DefinitionProblem("Prefabs/Enemy/TestFoe2.txt", 5, "no tunable \"atack\"")]));

        bed.LoadQuest(1, 1, "900\n" + Header + Foe("1") + Foe("2", FixtureUnits.OtherFoe));
        bed.Settle();

        var error = bed.Spawner.loadError!;
        Assert.Equal(4, error.Line);
        Assert.Contains("Prefabs/Enemy/TestFoe2.txt:5", error.Problem, StringComparison.Ordinal);
        Assert.Equal(ScreenNames.Dialog, bed.Screens.overlay!.Name);
        Assert.False(bed.Driver.hasStarted);
    }

    [Fact]
    public void A_missing_stage_file_is_named_in_the_dialog()
    {
        bed.Data.Db.Execute("UPDATE m_quest SET script = 'stage_nowhere' WHERE stage_id = 1 AND quest_id = 2");
        GameScenes.StartAtQuest(new Talvor.Data.StageQuestData(1, 2));
        bed.Host.LoadScene(GameScenes.Boot);
        bed.Host.Step(2);
        bed.Settle();

        Assert.Equal(0, bed.Spawner.loadError!.Line);
        Assert.Contains("Stage/stage_nowhere", bed.Overlay(ScreenNames.Dialog).GetComponent<DialogOverlayComponent>()!.text!.Content);
    }

    [Fact]
    public void The_lines_before_a_bad_one_stay_queued()
    {
        bed.LoadQuest(1, 1, "900\n" + Header + Foe("1") + Foe("2") + "3,foe,TestFoe,x,50,0,1,10,3,0,0\n" + Foe("4"));
        Assert.Equal(2, bed.Spawner.dataList.Count);
        Assert.Equal(5, bed.Spawner.loadError!.Line);
    }

    [Fact]
    public void A_unit_whose_maximum_toughness_is_negative_is_knocked_back_once_without_refilling_itself_again()
    {
        bed.LoadQuest(1, 1, "900\n" + Header + Foe("0"));
        bed.Host.Step(2);
        var toughness = SceneObject.FindWithTag("Enemy")!.GetComponent<UnitToughnessComponent>()!;
        toughness.maxToughness = -5f;

        // Assigning a value below 0 knocks the unit back and refills toughness to its maximum,
        // here -5. That refill is itself below 0, so if it went through the same check it would
        // repeat without end.
        toughness.toughness = -1f;

        Assert.True(toughness.IsKnockBack);
        Assert.Equal(-5f, toughness.toughness);
    }
}
