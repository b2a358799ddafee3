using LaneCross.Engine;
using Talvor.Advertisements;

public sealed partial class ResultUIComponent
{
    public const string ClearRewardTitle = "クリア報酬！";
    public const string PerfectRewardTitle = "★★★クリア報酬！";

    /// <summary>How many results without the extra reward may follow one that offered it (0 to this, drawn at random).</summary>
    public const int MaxOfferCountdown = 4;

    /// <summary>Random source of the offer's countdown; tests give it a seed.</summary>
    internal static Random OfferRandom { get; set; } = new();

    /// <summary>
    /// Draws and saves the rewards of this result, each in its own transaction, before any is shown. A result is
    /// granted once: showing the same record again shows what it granted rather than drawing anew.
    /// </summary>
    public void SaveGetCardData()
    {
        GetCards = new Queue<GetCardUIComponent.GetCardData>();
        if (resultData is not { quest: { } quest } result) return;
        if (result.grantedCards is { } granted)
        {
            foreach (var card in granted) GetCards.Enqueue(card);
            return;
        }
        if (getQuestClearCard) Grant(quest.quest_clear_get_card_data_id, ClearRewardTitle);
        if (getTargetTimeClearCard) Grant(quest.clear_target_time_get_card_data_id, PerfectRewardTitle);
        result.grantedCards = GetCards.ToList();
    }

    /// <summary>The follow-up of a reward card as it closes: the next card, the extra reward's offer, or the next step.</summary>
    public Action? OnBackGetCard()
    {
        if (GetCards.Count > 0)
        {
            var card = GetCards.Dequeue();
            return () => UIManager.instance?.ShowOverlay(ScreenNames.GetCard, card);
        }
        var allStars = resultData is { } r && ((int)r.clearStatus & 7) == 7;
        if (!VideoAdvertisement.IsRewardVideoReady()) return NextAction;
        var countdown = Preferences.GetInt(OptionData.VIDEOAD_KEY, 0);
        if (allStars && countdown < 1)
        {
            var screens = UIManager.instance!;
            screens.HideOverlay();
            screens.ShowPage(ScreenNames.VideoAd, new VideoAdUIController.VideoAdUIArgument(resultData!.quest, this));
            Preferences.SetInt(OptionData.VIDEOAD_KEY, OfferRandom.Next(MaxOfferCountdown + 1));
            return null;
        }
        Preferences.SetInt(OptionData.VIDEOAD_KEY, countdown - 1);
        return NextAction;
    }

    private void Grant(int pool, string title)
    {
        // A pool that yields nothing (logged by the draw) costs this card, not the rest of the result.
        if (GameUtils.GetCardByRandom(pool) is not { unit: not null } draw)
        {
            Log.Error($"Reward pool {pool} gave no card for \"{title}\"; that reward is skipped.");
            return;
        }
        if (GetCardUIComponent.GetCardData.CreateGetCardDataAndSave(draw, title, OnBackGetCard, false) is { } card)
            GetCards.Enqueue(card);
    }
}
