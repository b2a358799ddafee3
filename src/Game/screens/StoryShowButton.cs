using LaneCross.Engine;

/// <summary>
/// The title's story toggle: whether stories are shown again for quests already cleared. The stored flag is read
/// again at every tap, and <see cref="Refresh"/> shows it anew after the options (which set the same flag) close.
/// </summary>
public sealed partial class StoryShowButton : Component
{
    public ShowStoryType isOn;
    public Image toggleImageUI = null!;
    public ToggleImage images = new();

    protected override void Start() => Refresh();

    /// <summary>Shows the stored flag.</summary>
    public void Refresh()
    {
        isOn = Stored();
        ChangeImage(isOn);
    }

    public void ChangeImage(ShowStoryType type) => toggleImageUI.Sprite = type == ShowStoryType.On ? images.on : images.off;

    public void OnClickShowStoryButton()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        // What the options stored since the last look counts, not what this button last showed.
        isOn = Stored() == ShowStoryType.On ? ShowStoryType.Off : ShowStoryType.On;
        Preferences.SetInt(OptionData.ALWAYS_STORY_SHOW_KEY, isOn == ShowStoryType.On ? OptionData.TRUE : OptionData.FALSE);
        ChangeImage(isOn);
    }

    private static ShowStoryType Stored() =>
        Preferences.GetInt(OptionData.ALWAYS_STORY_SHOW_KEY, OptionData.FALSE) == OptionData.TRUE ? ShowStoryType.On : ShowStoryType.Off;
}
