/*
 * Drives the options overlay through its sliders, buttons and handlers and checks what reaches
 * OptionData, Preferences and the title's story toggle. xUnit builds the class anew for each test,
 * so each starts with its own bed showing the title. A test usually opens the options from the
 * title, changes something on the panel and then closes it or loads the title again. The order
 * matters: the switches are stored on the tap, but the volumes are stored when the overlay closes.
 */
using LaneCross.Engine;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Menus;

public sealed class OptionsTests : IDisposable
{
    private readonly MenuTestBed bed = new();

    public void Dispose()
    {
        // The flag is reached through a static class, so it is put back to off here whatever
        // answer the recording test ended on.
        OptionData.SetVideoRecording(false);
        bed.Dispose();
    }

    /// <summary>
    /// Evaluated on each use instead of kept, so after a scene load the tests reach the overlay
    /// that exists then.
    /// </summary>
    private SceneObject Panel => bed.At(bed.Overlay(Options), "Panel");

    private OptionOverlayComponent Component => bed.Overlay(Options).GetComponent<OptionOverlayComponent>()!;

    private void OpenOptions()
    {
        bed.Click(bed.Page(ScreenNames.Title), "Options");
        bed.Settle();
    }

    private void CloseOptions()
    {
        bed.Click(Panel, "Close");
        bed.Settle();
    }

    [Fact]
    public void A_first_launch_shows_full_volumes_normal_speed_and_stories_off()
    {
        OpenOptions();

        Assert.Equal((1f, 1f, false, false), (Component.bgmSlider.Value, Component.seSlider.Value, Component.speed2x.IsOn, Component.alwaysShowStory.IsOn));
    }

    [Fact]
    public void The_options_are_stored_and_read_back_after_a_restart()
    {
        OpenOptions();
        Component.bgmSlider.Value = 0.25f;
        Component.seSlider.Value = 0.5f;
        // The slider acts on the playing source at once, while the stored volume is still 1
        // further down; closing with Esc is what stores 0.25.
        Assert.Equal(0.25f, SoundManager.instance.bgmSource[SoundManager.instance.playBGMIndex].Volume);
        bed.Click(Panel, "Speed2x");
        bed.Click(Panel, "Story");
        Assert.True(OptionData.GetSpeed2x());
        Assert.True(OptionData.GetAlwaysShowStory());
        Assert.Equal(1f, OptionData.GetBGMVolume());

        bed.Host.PressKey(Key.Escape);
        bed.Settle();
        Assert.Null(bed.Manager.overlay);
        Assert.Equal((0.25f, 0.5f), (OptionData.GetBGMVolume(), OptionData.GetSEVolume()));

        bed.Data.Restart();
        bed.Host.LoadScene(GameScenes.Title);
        bed.Host.Step(2);
        // The title is loaded again first, so the controls have to take their values from the
        // store and not from what was set above.
        OpenOptions();
        Assert.Equal((0.25f, 0.5f, true, true), (Component.bgmSlider.Value, Component.seSlider.Value, Component.speed2x.IsOn, Component.alwaysShowStory.IsOn));
    }

    [Fact]
    public void The_title_s_story_toggle_shows_what_the_options_stored_once_they_close_and_a_tap_starts_from_it()
    {
        var toggle = bed.At(bed.Page(ScreenNames.Title), "Story").GetComponent<StoryShowButton>()!;
        Assert.Equal(StoryShowButton.ShowStoryType.Off, toggle.isOn);

        OpenOptions();
        bed.Click(Panel, "Story");
        CloseOptions();
        Assert.Equal(StoryShowButton.ShowStoryType.On, toggle.isOn);
        Assert.Same(toggle.images.on, toggle.toggleImageUI.Sprite);

        // The store is set to 0 while the toggle still shows On. The tap then has to flip the
        // stored 0 to 1; flipping the shown On would have stored 0.
        Preferences.SetInt(OptionData.ALWAYS_STORY_SHOW_KEY, 0);
        bed.Click(toggle.SceneObject);
        Assert.Equal(1, Preferences.GetInt(OptionData.ALWAYS_STORY_SHOW_KEY, 0));
    }

    [Fact]
    public void A_stored_story_flag_of_2_reads_off_and_one_tap_stores_1()
    {
        // Just 1 counts as on, so 2 reads as off and the tap writes 1.
        Preferences.SetInt(OptionData.ALWAYS_STORY_SHOW_KEY, 2);
        bed.Host.LoadScene(GameScenes.Title);
        bed.Host.Step(2);
        var toggle = bed.At(bed.Page(ScreenNames.Title), "Story").GetComponent<StoryShowButton>()!;
        Assert.Equal(StoryShowButton.ShowStoryType.Off, toggle.isOn);

        bed.Click(toggle.SceneObject);

        Assert.Equal(StoryShowButton.ShowStoryType.On, toggle.isOn);
        Assert.Equal(1, Preferences.GetInt(OptionData.ALWAYS_STORY_SHOW_KEY, 0));
    }

    [Fact]
    public void Recording_is_switched_on_only_after_the_question_is_answered_yes()
    {
        // The component exists before the overlay is opened, and a change reported while it is
        // closed must raise no question.
        Component.OnChangeVideoRecording(true);
        Assert.Null(bed.Manager.overlay);

        OpenOptions();
        Component.OnChangeVideoRecording(true);
        bed.Settle();
        Assert.Equal(Message, bed.Manager.overlay!.Name);
        Assert.Equal(OptionOverlayComponent.RecordingQuestion, bed.TextAt(bed.Overlay(Message), "Panel/Text"));
        bed.Click(bed.Overlay(Message), "Panel/OK");
        bed.Settle();
        Assert.True(OptionData.GetVideoRecording());

        // The question is asked again although recording is already on. Close leaves the flag as
        // it was, whereas Cancel turns it off.
        Component.OnChangeVideoRecording(true);
        bed.Settle();
        bed.Click(bed.Overlay(Message), "Panel/Close");
        bed.Settle();
        Assert.True(OptionData.GetVideoRecording());

        Component.OnChangeVideoRecording(true);
        bed.Settle();
        bed.Click(bed.Overlay(Message), "Panel/Cancel");
        bed.Settle();
        Assert.False(OptionData.GetVideoRecording());

        OptionData.SetVideoRecording(true);
        // Switching off needs no question: the flag drops at once and the options stay on top.
        Component.OnChangeVideoRecording(false);
        Assert.False(OptionData.GetVideoRecording());
        Assert.Equal(Options, bed.Manager.overlay!.Name);
    }

    [Fact]
    public void No_privacy_button_is_offered_while_no_address_is_configured()
    {
        Assert.Null(Panel.Transform.Find("Privacy"));
        Assert.False(StoreLinks.Open(null));
        Assert.False(StoreLinks.Open("file:///etc/passwd"));
    }
}
