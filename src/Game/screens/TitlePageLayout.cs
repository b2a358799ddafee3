/*
 * Builds the title page as a tree of named objects and wires it in one pass. Build puts a
 * TitlePageController on the page, and the deck and options buttons call it directly. The
 * difficulty buttons, time plates and story toggle carry components of their own, which set their
 * final look once they start. Some object names are a contract: the controller looks up
 * "DeckEdit", "Notice" and "Notice/Text" in its Awake, so a rename here must be made there too.
 */
using LaneCross.Engine;

/// <summary>
/// The title page: the logo over the title picture, the three difficulty buttons with each one's total clear time
/// beside it, and along the bottom the deck editor, the options and the story toggle.
/// </summary>
public sealed class TitlePageLayout : IScreenLayout
{
    public const string DeckCaption = "デッキ編集";
    public const string OptionsCaption = "オプション";
    public const string StoryCaption = "ストーリー";

    /// <summary>
    /// Offsets from the page's top edge, negative going down: the rows land at -246, -346 and -446.
    /// Buttons are 88 high, so a step of 100 leaves a gap of 12.
    /// </summary>
    private const float ButtonTop = -246f;
    private const float ButtonStep = 100f;

    /// <summary>
    /// Array order is the order from top to bottom. Name is at once the object's name, the visible
    /// caption and the stem of the time plate's name, so changing it changes the text on screen.
    /// </summary>
    private static readonly (Difficulty Difficulty, string Name, string Arc, string Picture)[] Difficulties =
    [
        (Difficulty.Normal, "Normal", "魔界山への道", "button_difficulty_normal"),
        (Difficulty.Hard, "Hard", "裏切り", "button_difficulty_hard"),
        (Difficulty.Ex, "ExStage", "希望", "button_difficulty_ex"),
    ];

    public static SceneObject Build(SceneObject? parent)
    {
        // Shown from the start: its controller's first update runs the start sequence.
        var page = UIKit.Page(parent, ScreenNames.Title, shown: true);
        // The two largest pictures of the first frame: decoding them ahead keeps them from holding it up.
        page.Image("Background", Place.Stretch, Color.White, Resources.Preload(Resources.LoadSprite(ShadedBackdrop.Picture)));
        var logo = page.Image("Logo", Place.Top(0, -12, 600, 212), Color.White, Resources.Preload(Resources.LoadSprite("Textures/title/logo")));
        logo.RaycastTarget = false;
        var title = page.AddComponent<TitlePageController>();
        // Replaces the controller's default of BGMData.UI; the start sequence and OnBack both play
        // this field.
        title.bgm = BGMData.TITLE;

        var locked = UISkin.Picture("button_difficulty_locked");
        for (var i = 0; i < Difficulties.Length; i++) DifficultyButton(page, Difficulties[i], ButtonTop - i * ButtonStep, locked);

        var deck = UISkin.MenuButton(page, "DeckEdit", Place.BottomLeft(24, 20, 240, 76), DeckCaption);
        IconBeside(deck, "icon_deck");
        deck.OnClick.AddListener(title.OnClickDeckEdit);
        var options = UISkin.MenuButton(page, "Options", Place.BottomLeft(280, 20, 240, 76), OptionsCaption);
        IconBeside(options, "icon_options");
        options.OnClick.AddListener(title.OnClickOptionButton);
        StoryToggle(page);

        var version = page.Label("Version", Place.BottomRight(-16, 4, 200, 20), "Ver." + ApplicatioVersion.version, 16, TextAnchor.LowerRight);
        version.Color = UISkin.Mist;
        // Stays hidden and empty unless the controller's Start finds the save unavailable; it then
        // fills in the reason, shows the panel and disables the deck button.
        var notice = UISkin.Decoration(page, "Notice", Place.Centre(0, -40, 900, 200), "panel_dialog").SceneObject;
        notice.Label("Text", Place.Fill(40, 30, 40, 30), "", 24).Color = UISkin.Ink;
        notice.SetActive(false);
        return page;
    }

    /// <summary>
    /// No click listener is added here: TitleDifficultyButton clears them all in its Start, then
    /// adds its own only if the range's first stage is open.
    /// </summary>
    private static void DifficultyButton(SceneObject page, (Difficulty Difficulty, string Name, string Arc, string Picture) d, float y,
        Sprite locked)
    {
        var button = UISkin.Picture(page, d.Name, Place.Top(0, y, 300, 88), d.Picture).SceneObject.AddComponent<Button>();
        // White on the coloured plates; a closed difficulty greys its caption.
        button.SceneObject.Label("Text", Place.Fill(72, 10, 20, 34), d.Name, 34);
        var arc = button.SceneObject.Label("Arc", Place.Fill(72, 52, 20, 12), d.Arc, 18);
        var caption = button.SceneObject.Transform.Find("Text")!.Owner.GetComponent<Text>()!;
        var opener = button.AddComponent<TitleDifficultyButton>();
        var (start, end) = DifficultyHelper.GetStageRange(d.Difficulty);
        opener.stageInfo = new StageQuestSelectController.StageQuestArguments(start, end);
        opener.offImage = locked;
        opener.caption = caption;
        opener.subtitle = arc;

        // The plate is 52 high beside an 88 high button, so 18 lower, half the difference, centres
        // it on the row.
        var plate = UISkin.Decoration(page, d.Name + "Time", Place.Top(262, y - 18, 200, 52), "panel_hud").SceneObject;
        UISkin.Decoration(plate, "Crown", Place.Left(8, 0, 36, 36), "icon_ranking");
        var time = plate.Label("Text", Place.Fill(44, 0, 8, 0), "", 24);
        var total = plate.AddComponent<TotalTimeText>();
        total.difficulty = d.Difficulty;
        total.text = time;
        total.shownWith = plate;
    }

    private static void StoryToggle(SceneObject page)
    {
        var plate = UISkin.Picture(page, "Story", Place.BottomRight(-24, 24, 280, 68), "panel_hud");
        var button = plate.SceneObject.AddComponent<Button>();
        UISkin.Decoration(plate.SceneObject, "Icon", Place.Left(12, 0, 40, 40), "icon_story");
        plate.SceneObject.Label("Text", Place.Fill(56, 0, 112, 0), StoryCaption, 24);
        // The off picture holds only until StoryShowButton's Start reads the stored flag and sets
        // the matching one.
        var look = UISkin.Decoration(plate.SceneObject, "Switch", Place.Right(-12, 0, 96, 48), "switch_off");
        var toggle = plate.SceneObject.AddComponent<StoryShowButton>();
        toggle.toggleImageUI = look;
        toggle.images = new StoryShowButton.ToggleImage { on = UISkin.Picture("switch_on"), off = UISkin.Picture("switch_off") };
        button.OnClick.AddListener(toggle.OnClickShowStoryButton);
    }

    // A menu button's icon stands at its left, its caption moved right to make room.
    private static void IconBeside(Button button, string icon)
    {
        UISkin.Decoration(button.SceneObject, "Icon", Place.Left(18, 4, 40, 40), icon);
        if (button.SceneObject.Transform.Find("Text")?.Owner.RectTransform is { } caption)
        {
            caption.AnchorMin = new(0, 0);
            caption.AnchorMax = new(1, 1);
            // Shrinks the stretched caption by 60 and shifts it by 26: with a centred pivot, on a
            // 240 wide button it runs from 56 to 236, beside the icon at 18 to 58.
            caption.SizeDelta = new(-60, 0);
            caption.AnchoredPosition = new(26, 4);
        }
    }
}
