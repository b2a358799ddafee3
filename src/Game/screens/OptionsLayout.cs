/*
 * Builds the options window and connects it to an OptionOverlayComponent on its root. Each row
 * helper makes a caption and its control, Build stores the control in the component's field and
 * then adds the change listener, and the component's Show later loads the stored settings into
 * those fields. The values given here are therefore only starting values.
 */
using LaneCross.Engine;

/// <summary>
/// The options overlay: the two volume sliders and the double-speed and story switches, the privacy policy button
/// when an address for it is configured, and the close button (Esc), which stores the volumes.
/// </summary>
public sealed class OptionsLayout : IScreenLayout
{
    public const string TitleText = "オプション";
    public const string BgmCaption = "BGM音量";
    public const string SeCaption = "効果音音量";
    public const string SpeedCaption = "バトルを倍速で始める";
    public const string StoryCaption = "ストーリーを毎回表示する";
    public const string PrivacyCaption = "プライバシーポリシー";
    public const string CloseCaption = "閉じる";

    public static SceneObject Build(SceneObject? parent)
    {
        var shell = UISkin.WindowShell(parent, ScreenNames.Options, Place.Centre(0, -10, 680, 480));
        var panel = shell.Panel;
        // Added before the rows, because they are stored in its fields and their listeners are its
        // methods.
        var options = shell.Root.AddComponent<OptionOverlayComponent>();
        var plate = UISkin.Decoration(panel, "Header", Place.Top(0, 30, 320, 64), "panel_header").SceneObject;
        plate.Label("Text", Place.Fill(30, 6, 30, 14), TitleText, 30);

        // The slider gets its starting value of 1 before the listener is attached, so building the
        // window does not change the music volume.
        options.bgmSlider = SliderRow(panel, "BGM", BgmCaption, -64);
        options.bgmSlider.OnValueChanged.AddListener(options.OnChangeBGMValue);
        options.seSlider = SliderRow(panel, "SE", SeCaption, -144);
        options.seSlider.OnValueChanged.AddListener(options.OnChangeSEValue);
        options.speed2x = SwitchRow(panel, "Speed2x", SpeedCaption, -224);
        options.speed2x.OnValueChanged.AddListener(options.OnChangeSpeed2x);
        options.alwaysShowStory = SwitchRow(panel, "Story", StoryCaption, -296);
        options.alwaysShowStory.OnValueChanged.AddListener(options.OnToggleAlwaysStoryShow);

        // Decided once, as the window is built; without an openable address no button object
        // exists at all.
        if (StoreLinks.IsOpenable(StoreLinks.privacyPolicy))
        {
            var privacy = UISkin.MenuButton(panel, "Privacy", Place.BottomLeft(40, 30, 280, 52), PrivacyCaption);
            privacy.OnClick.AddListener(options.OnClickPrivacyPolicy);
        }
        var close = UISkin.ReturnButton(panel, "Close", Place.Bottom(0, 30, 240, 76), CloseCaption);
        // Must be the saving variant: slider moves only reach the sound manager, and this handler
        // is what stores them.
        close.OnClick.AddListener(options.OnClickSaveAndClose);
        close.AddComponent<BackButton>();
        close.AddComponent<DefaultButton>();
        UISkin.FocusRing(close);
        OverlayAnimation.Attach(shell.Root);
        return shell.Root;
    }

    /// <summary>
    /// The offset y is shared by caption and control. Heights of 52, 44 and 48 with offsets of 10,
    /// 14 and 12 put caption, slider and switch on one middle line at y - 36, so -64 centres a row
    /// at -100. Change a height and its offset together.
    /// </summary>
    private static Slider SliderRow(SceneObject panel, string name, string caption, float y)
    {
        Caption(panel, name + "Caption", caption, y);
        var slider = panel.Slider(name, Place.TopRight(-52, y - 14, 320, 44), 0f, 1f, 1f);
        Dress(slider.SceneObject, "Background", "slider_track");
        Dress(slider.SceneObject, "Fill Area/Fill", "slider_fill");
        Dress(slider.SceneObject, "Handle Slide Area/Handle", "slider_handle");
        return slider;
    }

    private static Toggle SwitchRow(SceneObject panel, string name, string caption, float y)
    {
        Caption(panel, name + "Caption", caption, y);
        var toggle = panel.Toggle(name, Place.TopRight(-164, y - 12, 96, 48), false, Color.White,
            UISkin.Picture("switch_off"), UISkin.Picture("switch_on"));
        // Stretches the "on" picture over the whole switch, so it covers the "off" picture
        // beneath.
        Place.Stretch.ApplyTo(toggle.SceneObject.Transform.Find("Checkmark")!.Owner.RectTransform!);
        return toggle;
    }

    private static void Caption(SceneObject panel, string name, string caption, float y) =>
        panel.Label(name, Place.TopLeft(52, y - 10, 300, 52), caption, 26, TextAnchor.MiddleLeft).Color = UISkin.Ink;

    /// <summary>
    /// The path must name an existing child with an Image, as neither lookup is checked for null.
    /// White leaves the picture's own colours untinted.
    /// </summary>
    private static void Dress(SceneObject slider, string path, string picture)
    {
        var image = slider.Transform.Find(path)!.Owner.GetComponent<Image>()!;
        image.Color = Color.White;
        image.Sprite = UISkin.Picture(picture);
        UISkin.Slice(image);
    }
}
