using LaneCross.Engine;
using Talvor.Advertisements;

/// <summary>
/// The extra-reward page "VideoAd", offered now and then after a three-star clear: its reward button grants one more
/// card from the quest's extra pool, once; its next button goes on with the result.
/// </summary>
public sealed partial class VideoAdUIController : Component, IUIPageController
{
    public const string RewardTitle = "動画広告報酬！";
    public const string ErrorText = "エラーが発生したため、カードを取得できませんでした。";

    /// <summary>Draws that may come back empty before the reward gives up: a pool that never yields must not hang the window.</summary>
    public const int MaxDraws = 5;

    private static readonly Part<Button> RewardPart = new("Panel/Reward");
    private static readonly Part<Button> NextPart = new("Panel/Next");

    public Button button = null!;
    [NotCopied] public VideoAdUIArgument? arg;

    // Set by the first press: showing the page again does not offer the reward again.
    private bool requested;

    protected override void Awake()
    {
        button = RewardPart.Of(this);
        button.OnClick.AddListener(OnClickShowVideo);
        NextPart.Of(this).OnClick.AddListener(OnNext);
    }

    public void Show(object? data)
    {
        arg = data as VideoAdUIArgument;
        button.Interactable = arg is not null && !requested;
    }

    public void Hide()
    {
    }

    public void OnBack()
    {
    }

    public void OnClickShowVideo() => ShowVideoAd();

    public void ShowVideoAd()
    {
        // Once per page: the extra reward can be asked for a single time.
        if (requested) return;
        requested = true;
        button.Interactable = false;
        UIManager.instance?.RefreshFocus();
        if (!VideoAdvertisement.IsRewardVideoReady()) return;
        SoundManager.instance.SetBGMVolume(0f);
        VideoAdvertisement.ShowRewardVideo(OnVideoFinished);
    }

    public void OnNext() => GoOn();

    /// <summary>The follow-up of the extra card: the result goes on; the page has nothing more to show.</summary>
    public Action? OnBackCardGet()
    {
        GoOn();
        return null;
    }

    // Shown without its result, the page still lets the player out rather than holding them.
    private void GoOn()
    {
        if (arg is null) BattleExit.LeaveResult();
        else arg.instance.Next();
    }

    private void OnVideoFinished(AdShowResult result)
    {
        SoundManager.instance.SetBGMVolume(OptionData.GetBGMVolume());
        var screens = UIManager.instance!;
        if (result == AdShowResult.Finished && arg?.quest is { } quest && Draw(quest.video_ads_get_card_data_id) is { } draw
            && GetCardUIComponent.GetCardData.CreateGetCardDataAndSave(draw, RewardTitle, OnBackCardGet, true) is { } card)
        {
            screens.ShowOverlay(ScreenNames.GetCard, card);
            return;
        }
        screens.ShowDialog(ErrorText, GoOn);
    }

    private static GameUtils.GetCardData? Draw(int pool)
    {
        for (var i = 0; i < MaxDraws; i++)
            if (GameUtils.GetCardByRandom(pool) is { unit: not null } draw) return draw;
        Log.Error($"Extra reward pool {pool} gave no card in {MaxDraws} draws; the player is told, and the result goes on.");
        return null;
    }
}
