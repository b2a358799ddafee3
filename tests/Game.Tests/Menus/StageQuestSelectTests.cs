/*
 * Checks the page that lists a difficulty's stages and, after a tap on one, its quests, up to the
 * scene a quest tap loads. Each test builds its bed, often with progress written into the save
 * first, because the title and the page read the save as they open. OpenNormal then taps through
 * from the title, and the entries are read from the controller's content objects. Marks, stars,
 * times and scroll arrows are compared with the save, and the quest tap with what the state holder
 * carries into the next scene.
 */
using System.Numerics;
using LaneCross.Engine;
using Talvor.Advertisements;
using Talvor.Database.Schema;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Menus;

public sealed class StageQuestSelectTests : IDisposable
{
    private MenuTestBed bed = null!;

    public void Dispose()
    {
        // The platform check is a static hook, so the answer one test plants is taken back here
        // before the next test.
        VideoAdvertisement.platformReady = () => true;
        bed.Dispose();
    }

    private SceneObject Select => bed.Page(StageQuestSelect);

    private StageQuestSelectController Controller => bed.PageController<StageQuestSelectController>(StageQuestSelect);

    /// <summary>
    /// Collected afresh on each call, so the list follows whatever the page has built by then.
    /// </summary>
    private List<StageEntry> Stages => MenuTestBed.Below<StageEntry>(Controller.stageContent);

    private List<QuestEntry> Quests => MenuTestBed.Below<QuestEntry>(Controller.questContent);

    private void OpenNormal()
    {
        bed.Click(bed.Page(ScreenNames.Title), "Normal");
        bed.Host.Step();
    }

    [Fact]
    public void A_new_player_sees_stage_1_marked_new_with_the_tap_hint_under_it_and_the_mark_is_seen_once()
    {
        bed = new MenuTestBed();
        OpenNormal();

        var stage = Assert.Single(Stages);
        Assert.Equal("国境の砦", stage.name.Content);
        Assert.True(stage.newMark.ActiveSelf);
        Assert.Single(MenuTestBed.Below<TapHint>(Controller.stageContent));
        var layout = Controller.stageContent.GetComponent<VerticalLayoutGroup>()!;
        Assert.Equal((-30f, -45f, 0f), (layout.Spacing, layout.Padding.Bottom, layout.Padding.Top));
        // The mark is cleared in the save as soon as the stage is listed, while the entry on
        // screen keeps showing it. That is why the second opening below shows none.
        Assert.Equal(0, bed.Db.Table<MstStage>().First(s => s.stage_id == 1).is_new);

        bed.Click(Select, "Back");
        OpenNormal();
        Assert.False(Assert.Single(Stages).newMark.ActiveSelf);
    }

    [Fact]
    public void More_than_one_stage_lists_them_all_without_the_hint_and_the_wheel_scrolls_the_list()
    {
        bed = new MenuTestBed(prepare: () => new MenuTestBedData().OpenStages(8));
        OpenNormal();

        Assert.Equal(8, Stages.Count);
        Assert.Empty(MenuTestBed.Below<TapHint>(Controller.stageContent));
        var scroll = Controller.stageView!.GetComponentInChildren<ScrollRect>()!;
        // Here 0 is the top of the list: the up arrow is hidden, the down arrow shows, and the
        // wheel raises the value.
        Assert.Equal(0f, scroll.VerticalNormalizedPosition);
        Assert.True(Controller.stageScrollUp!.ActiveSelf is false && Controller.stageScrollDown!.ActiveSelf);

        // The pointer is moved over the fifth entry first, because the wheel has to land on the
        // list it should scroll.
        bed.Host.Feed(InputEvent.PointerMove(bed.CentreOf(Stages[4].SceneObject)), InputEvent.Wheel(3));
        bed.Host.Step();

        Assert.True(scroll.VerticalNormalizedPosition > 0f);
        Assert.True(Controller.stageScrollUp!.ActiveSelf);
    }

    /// <summary>
    /// The status is a set of bits, and bit k lights star k. 5 is binary 101, so the first and
    /// third stars light and the second stays dark.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, false })]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(5, new[] { true, false, true })]
    [InlineData(7, new[] { true, true, true })]
    public void A_quest_lights_the_stars_of_its_best_clear(int status, bool[] lit)
    {
        bed = new MenuTestBed(prepare: () => new MenuTestBedData().ClearOne(1, 1, 61.5f, status));
        OpenNormal();

        bed.Click(Stages[0].SceneObject);

        var quest = Quests[0];
        Assert.Equal(lit, Enumerable.Range(0, 3).Select(k => quest.Star(k).IsOn));
        Assert.Equal(lit, Enumerable.Range(0, 3).Select(k => quest.Star(k).Interactable));
    }

    [Fact]
    public void A_stage_lists_its_cleared_quests_and_the_next_with_best_and_target_times()
    {
        bed = new MenuTestBed(prepare: () => new MenuTestBedData().Clear(1, 3, bestTime: 75.5f));
        OpenNormal();

        bed.Click(Stages[0].SceneObject);

        Assert.False(Controller.stageView!.ActiveSelf);
        // Three cleared quests give four entries, as the next one to play is listed too. It has no
        // best time and shows zeros, while 75.5 seconds show as 01'15"50.
        Assert.Equal(["初陣の号令", "木人の列", "盾の構え", "弓の稽古"], Quests.Select(q => q.name.Content));
        Assert.Equal("01'15\"50", Quests[0].bestTime.Content);
        Assert.Equal("00'00\"00", Quests[3].bestTime.Content);
        Assert.Equal(GameUtils.toTimeFormat(bed.Quest(1, 4).target_time), Quests[3].time.Content);
        Assert.Equal("国境の砦", bed.TextAt(Select, "Header/Text"));
    }

    [Fact]
    public void Back_goes_from_the_quests_to_the_stages_without_reloading_them_then_to_the_title_and_esc_does_the_same()
    {
        bed = new MenuTestBed();
        OpenNormal();
        var stage = Stages[0];
        bed.Click(stage.SceneObject);

        bed.Click(Select, "Back");
        Assert.True(Controller.stageView!.ActiveSelf);
        // Being the same entry object shows that the stage list was kept behind the quests and not
        // built again.
        Assert.Same(stage, Stages[0]);
        Assert.Equal("Cancel", bed.LastSound);

        bed.Click(stage.SceneObject);
        bed.Host.PressKey(Key.Escape);
        Assert.True(Controller.stageView!.ActiveSelf);
        bed.Host.PressKey(Key.Escape);
        Assert.Equal([ScreenNames.Title], bed.Manager.pageStack);
    }

    /// <summary>
    /// An opening story plays when the quest has one and is either not yet cleared or the
    /// always-show option is 1. Without a story file the option changes nothing and the battle
    /// loads directly.
    /// </summary>
    [Theory]
    [InlineData(0, "stage_1_1_start", 0, GameScenes.Story)]
    [InlineData(1, "stage_1_1_start", 0, GameScenes.Card)]
    [InlineData(1, "stage_1_1_start", 1, GameScenes.Story)]
    [InlineData(0, "", 0, GameScenes.Card)]
    [InlineData(0, "", 1, GameScenes.Card)]
    public void A_quest_tap_loads_its_opening_story_when_due_and_its_battle_otherwise(int status, string story, int alwaysShow, string scene)
    {
        bed = new MenuTestBed(prepare: () =>
        {
            new MenuTestBedData().ClearOne(1, 1, 60f, status);
            DataService.instance.connection.Execute("UPDATE m_quest SET start_story = ? WHERE stage_id = 1 AND quest_id = 1", story);
            Preferences.SetInt(OptionData.ALWAYS_STORY_SHOW_KEY, alwaysShow);
        });
        OpenNormal();
        bed.Click(Stages[0].SceneObject);
        // Set to a known value so that a write by the tap can be seen: the story route changes it
        // to Battle, the direct route leaves Title in place.
        bed.Holder!.moveType = GameDataManager.MoveType.Title;

        bed.Click(Quests[0].SceneObject);
        bed.Host.Step();

        Assert.Equal(scene, bed.Scene);
        Assert.Equal((1, 1), (bed.Holder.quest!.stage_id, bed.Holder.quest.quest_id));
        Assert.Equal(story, bed.Holder.storyFile);
        Assert.Equal(scene == GameScenes.Story ? GameDataManager.MoveType.Battle : GameDataManager.MoveType.Title, bed.Holder.moveType);
    }

    [Fact]
    public void A_quest_new_mark_is_cleared_once_shown()
    {
        bed = new MenuTestBed();
        OpenNormal();

        bed.Click(Stages[0].SceneObject);

        // The icon is still lit on the entry although the save has already lost the mark, so the
        // quest shows as new just this once.
        Assert.True(Quests[0].newIcon.ActiveSelf);
        Assert.False(bed.Quest(1, 1).IsNew);
    }

    [Fact]
    public void The_video_status_button_follows_the_platform_and_explains_itself_when_no_video_is_ready()
    {
        bed = new MenuTestBed();
        OpenNormal();
        var button = Controller.VideoAdButton!;
        // While a video is ready the button is just an indicator and takes no tap; it becomes
        // tappable when it has something to explain.
        Assert.False(button.Interactable);
        Assert.Same(Controller.videoAdImageList[0], button.GetComponent<Image>()!.Sprite);

        VideoAdvertisement.platformReady = () => false;
        // The page checks the platform at intervals and not in each frame, so the test steps one
        // frame more than the interval to be sure of a check.
        bed.Host.Step(StageQuestSelectController.StatusCheckFrames + 1);

        Assert.True(button.Interactable);
        Assert.Same(Controller.videoAdImageList[1], button.GetComponent<Image>()!.Sprite);
        bed.Click(button.SceneObject);
        Assert.Equal(StageQuestSelectController.NotSupportedText, bed.DialogText);
    }

    [Fact]
    public void An_empty_range_lists_no_stage_and_the_page_still_opens()
    {
        bed = new MenuTestBed();

        // The range 30 to 40 yields no stage, so the page has to open with an empty list and no
        // arrow pointing down.
        bed.Manager.ShowPage(StageQuestSelect, new StageQuestSelectController.StageQuestArguments(30, 40));
        bed.Host.Step();

        Assert.Empty(Stages);
        Assert.True(Select.ActiveSelf);
        Assert.False(Controller.stageScrollDown!.ActiveSelf);
    }
}
