using LaneCross.Engine;
using Talvor.Advertisements;
using Talvor.Data;

/// <summary>
/// The hub of the title scene. Every entry into the scene runs the start sequence once, which decides what the player
/// sees first: the title page alone, or on a return from a battle the stage list of the difficulty just played,
/// with the review request once after a won 3-9 and the congratulation after a won final quest. Its buttons open the
/// deck editor and the options.
/// </summary>
public sealed partial class TitlePageController : Component, IUIPageController
{
    public BGMData bgm = BGMData.UI;

    private static readonly StageQuestData[] FinalQuests =
    [
        StageQuestDataConstants.endNormalStageQuestData,
        StageQuestDataConstants.endHardStageQuestData,
        StageQuestDataConstants.endExStageQuestData,
    ];

    private static readonly Part<SceneObject> Notice = new("Notice");
    private static readonly Part<Text> NoticeText = new("Notice/Text");
    private static readonly Part<Button> DeckButton = new("DeckEdit");

    private SceneObject notice = null!;
    private Text noticeText = null!;
    private Button deckButton = null!;

    protected override void Awake()
    {
        notice = Notice.Of(this);
        noticeText = NoticeText.Of(this);
        deckButton = DeckButton.Of(this);
    }

    protected override void Start()
    {
        // A save that cannot be opened is explained here; nothing that needs it can be opened.
        if (MenuData.UnavailableReason() is { } reason)
        {
            noticeText.Content = reason;
            notice.SetActive(true);
            deckButton.Interactable = false;
        }
        StartCoroutine(StartSequence());
    }

    public void Show(object? data)
    {
    }

    public void Hide()
    {
    }

    public void OnBack() => SoundManager.instance.PlayBGM(bgm, false, true);

    public void OnClickDeckEdit()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        UIManager.instance!.ShowPage(ScreenNames.DeckEdit);
    }

    public void OnClickOptionButton()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        UIManager.instance!.ShowOverlay(ScreenNames.Options);
    }

    public void OnClickStageQuestSelect()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        UIManager.instance!.ShowPage(ScreenNames.StageQuestSelect);
    }

    /// <summary>Starts the quest the state holder holds; with none held there is nothing to start.</summary>
    public void OnClickGameStart()
    {
        if (GameDataManager.instance?.quest is null)
        {
            Log.Warning("No quest is chosen, so no battle is started.");
            return;
        }
        SceneManager.LoadScene(GameScenes.Card);
    }

    public void OnClickOkButton() => StoreLinks.Open(StoreLinks.reviewPage);

    public void OnClickBanner() => StoreLinks.Open(StoreLinks.bannerPage);

    /// <summary>After a win of a difficulty's final quest: its total is refreshed and the congratulation shown.</summary>
    public void ShowSharingViewIfNeeded()
    {
        var holder = StateHolder();
        if (holder is null || holder.previousBattleStatus != GameDataManager.BattleStatus.Win) return;
        if (holder.quest is not { } quest || !FinalQuests.Any(holder.IsSameQuest)) return;
        TotalTimeStore.instance?.UpdateTotalTime(quest.stage_id);
        UIManager.instance!.ShowOverlay(ScreenNames.Sharing, new SharingUIComponent.SharingArgument { data = quest, next = () => { } });
    }

    private static GameDataManager? StateHolder() =>
        SceneObject.FindWithTag(GameDataManager.ObjectTag)?.GetComponent<GameDataManager>();

    private static InterstitialAdvertisement? Advertisement => InterstitialAdvertisement.instance;
}
