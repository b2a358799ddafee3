using LaneCross.Engine;

/// <summary>
/// The stage and quest select page: one window over the title picture holding the two views "StageSelect" and
/// "QuestSelect", each a scrolling list with its scroll hints; the back button and the video status button.
/// </summary>
public sealed class StageQuestSelectLayout : IScreenLayout
{
    public const string BackCaption = "戻る";
    public const float ListSpacing = 10f;

    public static SceneObject Build(SceneObject? parent)
    {
        var page = UIKit.Page(parent, ScreenNames.StageQuestSelect);
        ShadedBackdrop.Build(page, "Background", 0.35f);
        var window = UISkin.Picture(page, "Window", Place.Centre(0, -14, 760, 560), "panel_window").SceneObject;
        var plate = UISkin.Decoration(page, "Header", Place.Top(0, -10, 360, 64), "panel_header").SceneObject;
        var header = plate.Label("Text", Place.Fill(30, 6, 30, 14), "", 30);

        var select = page.AddComponent<StageQuestSelectController>();
        select.header = header;
        select.bgm = BGMData.UI;
        select.listSpacing = ListSpacing;
        select.stageEntryTemplate = MenuTemplates.Get(MenuTemplates.StageEntry);
        select.questEntryTemplate = MenuTemplates.Get(MenuTemplates.QuestEntry);
        select.tapHintTemplate = MenuTemplates.Get(MenuTemplates.TapHint);

        var (stageView, stageList, stageMore, stageLess) = View(window, "StageSelect");
        stageList.OnValueChanged.AddListener(select.OnStageViewScrollChanged);
        select.stageView = stageView;
        select.stageContent = stageList.Content!.Owner;
        select.stageScrollUp = stageMore;
        select.stageScrollDown = stageLess;
        var (questView, questList, questMore, questLess) = View(window, "QuestSelect");
        questList.OnValueChanged.AddListener(select.OnQuestViewScrollChanged);
        questView.SetActive(false);
        select.questView = questView;
        select.questContent = questList.Content!.Owner;
        select.questScrollUp = questMore;
        select.questScrollDown = questLess;

        var back = UISkin.ReturnButton(page, "Back", Place.BottomLeft(24, 20, 200, 76), BackCaption);
        back.OnClick.AddListener(select.OnClickBack);
        back.AddComponent<BackButton>();

        var video = UISkin.Picture(page, "VideoAd", Place.TopRight(-24, -18, 120, 64), "video_unavailable").SceneObject.AddComponent<Button>();
        // Its two pictures say everything; the disabled tint would grey the ready one.
        video.Transition = SelectableTransition.None;
        select.VideoAdButton = video;
        select.videoAdImageList = [UISkin.Picture("video_available"), UISkin.Picture("video_unavailable")];
        return page;
    }

    // A view: the list inside the window's inset, a hint at its bottom (more below) and one at its top (more above).
    private static (SceneObject View, ScrollRect List, SceneObject More, SceneObject Less) View(SceneObject window, string name)
    {
        var view = window.Element(name, Place.Fill(28, 64, 28, 28));
        UISkin.Decoration(view, "Inset", Place.Stretch, "panel_inset");
        var list = view.ScrollList("Scroll", Place.Fill(12, 12, 12, 12), spacing: ListSpacing);
        var content = list.Content!.Owner.GetComponent<VerticalLayoutGroup>()!;
        content.Padding = new RectPadding { Left = 0, Right = 0, Top = 0, Bottom = 0 };
        // In the window's margins, over and under the list, so they cover no entry.
        var more = UISkin.Decoration(view, "ScrollUp", Place.Bottom(0, -24, 48, 32), "scroll_down").SceneObject;
        var less = UISkin.Decoration(view, "ScrollDown", Place.Top(0, 36, 48, 32), "scroll_up").SceneObject;
        more.SetActive(false);
        less.SetActive(false);
        return (view, list, more, less);
    }
}
