using LaneCross.Engine;

/// <summary>
/// The battle result "Result", for now a plain stand-in: the outcome, the stars, the clear time and the best time,
/// whether the clear was saved, and the ways on (to the title, or the same quest again). Every way on leaves the
/// battle at normal speed.
/// </summary>
public sealed partial class ResultUIComponent : Component, IUIPageController
{
    public const string WinText = "勝利";
    public const string LoseText = "敗北";
    public const string NotSavedText = "セーブに失敗したため、このクリアは記録されていません。";

    private static readonly Part<Text> Outcome = new("Panel/Outcome");
    private static readonly Part<Text> Stars = new("Panel/Stars");
    private static readonly Part<Text> Times = new("Panel/Times");
    private static readonly Part<Text> Notice = new("Panel/Notice");
    private static readonly Part<Button> ToTitle = new("Panel/ToTitle");
    private static readonly Part<Button> Again = new("Panel/Again");

    [NotCopied] public ResultData? data;
    private Text outcome = null!;
    private Text stars = null!;
    private Text times = null!;
    private Text notice = null!;

    protected override void Awake()
    {
        outcome = Outcome.Of(this);
        stars = Stars.Of(this);
        times = Times.Of(this);
        notice = Notice.Of(this);
        ToTitle.Of(this).OnClick.AddListener(OnClickTitle);
        Again.Of(this).OnClick.AddListener(OnClickRetry);
    }

    public void Show(object? data)
    {
        this.data = data as ResultData;
        var result = this.data ?? new ResultData();
        outcome.Content = result.isWin ? WinText : LoseText;
        stars.Content = ResultTexts.Stars(result.clearStatus);
        times.Content = ResultTexts.Times(result);
        notice.Content = result.saveFailed ? NotSavedText : "";
    }

    public void Hide()
    {
    }

    public void OnBack()
    {
    }

    public void OnClickTitle()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        BattleExit.LeaveResult();
    }

    public void OnClickRetry()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        BattleExit.Retry();
    }
}
