/*
 * Checks the small pieces of state kept outside the database: options and the deck number in
 * Preferences, the recording flag in static memory, and the chosen quest in GameDataManager.
 * Options are called directly, while the two components are created inside bed.Host.Build and
 * handed out through a captured variable. Stored values are checked by their literal keys, so
 * renaming a key, which would lose players' settings, fails a test.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Talvor.Data;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

public sealed class OptionAndStateTests : IDisposable
{
    private readonly DataTestBed bed = new();

    public void Dispose()
    {
        // The flag is static and outlives the bed, so a test that turns it on would otherwise
        // change the first-launch defaults seen by a later one.
        OptionData.videoRecording = false;
        bed.Dispose();
    }

    [Fact]
    public void A_first_launch_reads_full_volumes_normal_speed_no_stories_and_deck_one()
    {
        Assert.Equal((1f, 1f, false, false, false), (OptionData.GetBGMVolume(), OptionData.GetSEVolume(), OptionData.GetSpeed2x(), OptionData.GetAlwaysShowStory(), OptionData.GetVideoRecording()));
        MultipleDeckManager decks = null!;
        bed.Host.Build(() => decks = new SceneObject("Decks").AddComponent<MultipleDeckManager>());
        Assert.Equal(1, decks.index);
    }

    [Fact]
    public void Options_are_stored_under_their_keys_and_recording_is_not()
    {
        OptionData.SetBGMVolume(0.25f);
        OptionData.SetSEVolume(0.5f);
        OptionData.SetSpeed2x(true);
        OptionData.SetAlwaysShowStory(true);
        OptionData.SetVideoRecording(true);
        bed.Restart();

        Assert.Equal((0.25f, 0.5f, 1, 1), (Preferences.GetFloat("BGM_VOLUME"), Preferences.GetFloat("SE_VOLUME"), Preferences.GetInt("SPEED_2X"), Preferences.GetInt("ShowStory")));
        Assert.True(OptionData.GetVideoRecording());
        // Leaving off the first letter and ignoring case catches record, Record and RECORD alike,
        // in a key or in a value.
        Assert.False(File.ReadAllText(bed.PreferencesFile).Contains("ecord", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The test is equality with one, not being nonzero: a stored 2 reads as off.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_stored_flag_is_on_only_at_exactly_one(int stored, bool on)
    {
        Preferences.SetInt(OptionData.SPEED_2X_KEY, stored);
        Preferences.SetInt(OptionData.ALWAYS_STORY_SHOW_KEY, stored);

        Assert.Equal((on, on), (OptionData.GetSpeed2x(), OptionData.GetAlwaysShowStory()));
    }

    [Fact]
    public void The_deck_number_cycles_back_to_one_and_is_stored()
    {
        // Stored before the component is built, so counting starts at 4. The first step gives 5
        // and the next wraps to 1, which makes 5 the highest deck number.
        Preferences.SetInt(MultipleDeckManager.DECK_INDEX_KEY, 4);
        MultipleDeckManager decks = null!;
        bed.Host.Build(() => decks = new SceneObject("Decks").AddComponent<MultipleDeckManager>());

        Assert.Equal(5, decks.Increment());
        Assert.Equal(1, decks.Increment());
        Assert.Equal(1, Preferences.GetInt("DECK_INDEX"));
    }

    [Fact]
    public void The_same_quest_test_needs_a_chosen_quest_with_both_numbers_equal()
    {
        GameDataManager state = null!;
        bed.Host.Build(() => state = new SceneObject("State").AddComponent<GameDataManager>());

        // No quest has been chosen yet, and the answer must be false rather than a null reference
        // failure.
        Assert.False(state.IsSameQuest(new StageQuestData(1, 1)));
        state.quest = new MstQuest { stage_id = 3, quest_id = 9 };
        // The review constant is 3-9, equal in both numbers. The two checks after it each change
        // just one number, so a comparison of only the stage or only the quest would fail.
        Assert.True(state.IsSameQuest(StageQuestDataConstants.reviewStageQuestData));
        Assert.False(state.IsSameQuest(new StageQuestData(3, 8)));
        Assert.False(state.IsSameQuest(new StageQuestData(4, 9)));
    }
}
