using LaneCross.Engine;
using Talvor.Data;

public sealed partial class TitlePageController
{
    public const string ReviewKey = "REVIEW";

    private IEnumerator<Wait?> StartSequence()
    {
        SoundManager.instance.PlayBGM(bgm, false, true);
        SoundManager.instance.SetBGMVolume(OptionData.GetBGMVolume());
        var manager = UIManager.instance!;
        manager.Initialize();
        var holder = StateHolder();
        // No state holder (the title started on its own) or no quest held: nothing to return to.
        if (holder is null || !holder.showQuestSelectd || holder.quest is null)
        {
            Advertisement?.ShowQuitInterstitialAdvertisementIfNeeded();
            yield return Wait.EndOfFrame;
            manager.ShowPage(ScreenNames.Title);
            ShowSharingViewIfNeeded();
            TellDataNotice();
            yield break;
        }

        var quest = holder.quest;
        var (start, end) = DifficultyHelper.GetStageRange(DifficultyHelper.GetDifficulty(quest.stage_id));
        manager.ShowPage(ScreenNames.Title);
        manager.ShowPage(ScreenNames.StageQuestSelect, new StageQuestSelectController.StageQuestArguments(start, end));
        if (IsReviewDue(holder))
        {
            manager.ShowConfirmDialog();
            Preferences.SetInt(ReviewKey, OptionData.TRUE);
            Advertisement?.ShowQuitInterstitialAdvertisementIfNeeded();
            ShowSharingViewIfNeeded();
            yield break;
        }
        if (holder.previousBattleStatus == GameDataManager.BattleStatus.Lose) Advertisement?.ShowLoseInterstitialAdvertisementIfNeeded();
        Advertisement?.ShowQuitInterstitialAdvertisementIfNeeded();
        ShowSharingViewIfNeeded();
    }

    // Without a store page to send the player to, the request would lead nowhere: it is not shown and not marked shown.
    private static bool IsReviewDue(GameDataManager holder) =>
        holder.IsSameQuest(StageQuestDataConstants.reviewStageQuestData)
        && holder.previousBattleStatus == GameDataManager.BattleStatus.Win
        && Preferences.GetInt(ReviewKey, OptionData.FALSE) == OptionData.FALSE
        && StoreLinks.IsOpenable(StoreLinks.reviewPage);

    /// <summary>A save that needed help at this start, or could not be opened, is explained once.</summary>
    private static void TellDataNotice()
    {
        if (DataService.DamagedFileNotice is not { } notice) return;
        DataService.DamagedFileNotice = null;
        UIManager.instance!.ShowDialog(notice, null);
    }
}
