/*
 * Checks how a battle opens: frozen until its banner ends, turned away to the title when the quest
 * is unknown, and still playable when an effect definition is broken. Faults are read from the
 * error list that the bed collects.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

public sealed class BattleStartTests : IDisposable
{
    private readonly BattleTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_quest_starts_frozen_with_its_music_and_runs_once_the_banner_has_played()
    {
        bed.LoadQuest(1, 10);

        Assert.Equal(0f, Time.Scale);
        Assert.Equal(BGMData.BOSS, SoundManager.instance.currentBGM);
        Assert.Equal(5, bed.Hand.buttonList.Count);
        // A full second of frames passes, yet the battle clock stays at 0 because the time scale
        // is 0.
        bed.Host.StepSeconds(1f);
        Assert.Equal(0f, bed.Time.currentTime.Value);

        bed.RunBanner();
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(SoundManager.SEData.GameStart, SilentBattleSound.LastOn(0));
        Assert.Null(SceneObject.Find(StartBannerLayout.CanvasName));
        bed.Host.StepSeconds(1f);
        Assert.InRange(bed.Time.currentTime.Value, 0.9f, 1.1f);
    }

    [Fact]
    public void A_quest_asked_for_that_does_not_exist_opens_the_title_instead_and_says_so()
    {
        // Boots by hand because the bed's LoadQuest reads the quest's row first and throws if the
        // battle is not reached.
        GameScenes.StartAtQuest(new Talvor.Data.StageQuestData(99, 1));
        bed.Host.LoadScene(GameScenes.Boot);
        bed.Host.RethrowCallbackErrors = true;
        bed.Host.Step(2);

        Assert.Equal(GameScenes.Title, SceneManager.ActiveSceneName);
        Assert.Contains(bed.Data.Errors, e => e.Contains("no quest 99-1"));
        Assert.Null(GameDataManager.instance!.quest);
    }

    [Fact]
    public void A_broken_summon_effect_is_reported_with_its_file_and_line_and_the_battle_opens_with_a_plain_one()
    {
        Templates.Register(BattleTemplates.SummonTemplate,
            () => throw new DefinitionException([new DefinitionProblem("Prefabs/Effect/Summon.txt", 3, "unknown tunable")]));
        // An exception that escaped a callback would now fail the test, so the bad definition has
        // to be caught and reported.
        bed.Host.RethrowCallbackErrors = true;

        bed.LoadQuest(1, 1);

        Assert.Equal("SummonEffect", bed.Hand.effect!.Name);
        Assert.Contains(bed.Data.Errors, e => e.Contains("Prefabs/Effect/Summon.txt:3", StringComparison.Ordinal));
    }
}
