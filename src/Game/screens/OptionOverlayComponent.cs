using LaneCross.Engine;
using Talvor.VideoRecording;

/// <summary>
/// The options: music and effect volume (heard at once, stored when the overlay closes), double speed and the
/// story flag (stored at once), and battle recording (kept in memory, switched on only after a confirmation).
/// </summary>
public sealed class OptionOverlayComponent : BaseOverlayComponent
{
    public const string RecordingQuestion = "バトル中のゲームプレイが録画されますがよろしいですか？";

    public Toggle speed2x = null!;
    public Slider bgmSlider = null!;
    public Slider seSlider = null!;
    public Toggle alwaysShowStory = null!;

    [NotCopied] public bool hasInitialized;

    /// <summary>Runs when the overlay has closed: what shows the story flag elsewhere reads it again.</summary>
    public UIEvent onClosed = new();

    public override void Show(object? data)
    {
        speed2x.IsOn = OptionData.GetSpeed2x();
        base.Show(data);
        hasInitialized = true;
        bgmSlider.Value = OptionData.GetBGMVolume();
        seSlider.Value = OptionData.GetSEVolume();
        alwaysShowStory.IsOn = OptionData.GetAlwaysShowStory();
    }

    public override void Hide() => onClosed.Invoke();

    public void OnChangeSpeed2x(bool value) => OptionData.SetSpeed2x(value);

    public void OnChangeBGMValue(float value) => SoundManager.instance.SetBGMVolume(value);

    public void OnChangeSEValue(float value) => SoundManager.instance.SetSEVolume(value);

    public void SaveBGMAndSESettings()
    {
        OptionData.SetBGMVolume(bgmSlider.Value);
        OptionData.SetSEVolume(seSlider.Value);
    }

    /// <summary>The close button: the volumes are stored as the overlay closes.</summary>
    public void OnClickSaveAndClose()
    {
        if (IsClosing) return;
        SaveBGMAndSESettings();
        OnClickClose();
    }

    public void OnToggleAlwaysStoryShow(bool value) => OptionData.SetAlwaysShowStory(value);

    public void OnChangeVideoRecording(bool value)
    {
        if (!hasInitialized) return;
        if (!value)
        {
            OptionData.SetVideoRecording(false);
            return;
        }
        UIManager.instance!.ShowOverlay(ScreenNames.Message, new DialogOverlayComponent.DialogArguments
        {
            text = RecordingQuestion,
            callback = () => OptionData.SetVideoRecording(true),
            closeCallback = () => OptionData.SetVideoRecording(false),
        });
    }

    public void OnClickVideoList() => VideoRecording.instance?.PresentVideoList();

    public void OnClickPrivacyPolicy() => StoreLinks.Open(StoreLinks.privacyPolicy);
}
