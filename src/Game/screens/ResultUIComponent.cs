using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// The battle result "Result": victory or defeat, this battle's time and stars and the quest's target time. When it
/// opens it draws and saves the card rewards of a clear; its next button then leads through the reward cards, the
/// occasional extra reward, the retry question of a quest cleared before, and out to a story or the title.
/// </summary>
public sealed partial class ResultUIComponent : Component, IUIPageController
{
    public const string WinText = "勝利";
    public const string LoseText = "敗北";
    public const string NotSavedText = "セーブに失敗したため、このクリアは記録されていません。";

    private static readonly Part<Image> WinPart = new("Panel/Win");
    private static readonly Part<Image> LosePart = new("Panel/Lose");
    private static readonly Part<Text> TimePart = new("Panel/Time");
    private static readonly Part<Text> TargetPart = new("Panel/TargetTime");
    private static readonly Part<Text> NoticePart = new("Panel/Notice");
    private static readonly Part<Transform> StarsPart = new("Panel/Stars");
    private static readonly Part<Button> NextPart = new("Panel/Next");
    private static readonly Part<Button> RestartPart = new("Panel/Restart");
    private static readonly Part<Button> VideoPostPart = new("Panel/VideoPost");
    private static readonly Part<RectTransform> PanelPart = new("Panel");

    public Image Win = null!;
    public Image Lose = null!;
    public Text time = null!;
    public Text targetTIme = null!;
    public Button RestartButton = null!;
    public SceneObject Stars = null!;
    public SceneObject resultCanvas = null!;
    public Button videoPostButton = null!;
    public bool getQuestClearCard;
    public bool getTargetTimeClearCard;
    [NotCopied] public Queue<GetCardUIComponent.GetCardData> GetCards = new();
    [NotCopied] public ResultData? resultData;

    private Text notice = null!;
    private Button next = null!;
    private RectTransform panel = null!;

    protected override void Awake()
    {
        Win = WinPart.Of(this);
        Lose = LosePart.Of(this);
        time = TimePart.Of(this);
        targetTIme = TargetPart.Of(this);
        notice = NoticePart.Of(this);
        Stars = StarsPart.Of(this).Owner;
        next = NextPart.Of(this);
        RestartButton = RestartPart.Of(this);
        videoPostButton = VideoPostPart.Of(this);
        panel = PanelPart.Of(this);
        resultCanvas = SceneObject;
        next.OnClick.AddListener(Next);
        RestartButton.OnClick.AddListener(OnClickRestart);
        videoPostButton.OnClick.AddListener(OnClickVideoPost);
    }

    public void Show(object? data)
    {
        // Anything but a record is a result without a battle behind it: a defeat with no quest, nothing to grant.
        resultData = data as ResultData ?? new ResultData();
        resultCanvas.SetActive(true);
        getQuestClearCard = resultData.isWin;
        getTargetTimeClearCard = ((int)resultData.clearStatus & 6) == 6;
        UpdateUI(resultData.isWin, resultData.time, resultData.quest, resultData.clearStatus);
        SaveGetCardData();
        GetComponent<Animator>()?.SetTrigger(resultData.isWin ? "Win" : "Lose");
    }

    public void Hide()
    {
    }

    public void OnBack()
    {
    }

    public void UpdateUI(bool isWin, float timeValue, MstQuest? quest, ClearStatus status)
    {
        Win.SceneObject.SetActive(isWin);
        time.SceneObject.SetActive(isWin);
        Stars.SetActive(isWin);
        targetTIme.SceneObject.SetActive(isWin);
        Lose.SceneObject.SetActive(!isWin);
        RestartButton.SceneObject.SetActive(!isWin);
        videoPostButton.SceneObject.SetActive(Recorder is { } r && r.IsCapturing());
        // A defeat has only its ribbon and two buttons: the window shrinks to them, and next moves aside for retry.
        panel.SizeDelta = panel.SizeDelta with { Y = isWin ? ResultLayout.WinPanelHeight : ResultLayout.LosePanelHeight };
        next.SceneObject.RectTransform!.AnchoredPosition = next.SceneObject.RectTransform!.AnchoredPosition with { X = isWin ? 0f : 140f };
        notice.Content = resultData is { saveFailed: true } ? NotSavedText : "";
        notice.SceneObject.SetActive(isWin);
        if (!isWin) return;
        targetTIme.Content = "";
        for (var k = 0; k < 3; k++) UISkin.LightStar(Star(k), false);
        if (quest is not null)
        {
            targetTIme.Content = ResultTexts.Target(quest.target_time);
            for (var k = 0; k < 3; k++) UISkin.LightStar(Star(k), ((int)status & (1 << k)) != 0);
        }
        time.Content = ResultTexts.Time(timeValue);
    }

    /// <summary>Star k (0, 1, 2) of the row: lit when it is interactable.</summary>
    public Toggle Star(int k) => Stars.Transform.GetChild(k).Owner.GetComponent<Toggle>()!;

    private static Talvor.VideoRecording.VideoRecording? Recorder => Talvor.VideoRecording.VideoRecording.instance;
}
