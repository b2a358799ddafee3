using LaneCross.Engine;
using Talvor.Database.Schema;

public sealed partial class GameManager
{
    /// <summary>The enemy base fell: score the quest, save it, and show the result. Only the first end counts.</summary>
    public void OnGameClear()
    {
        if (hasFinish) return;
        var sound = SoundManager.instance;
        sound.PlayBGM(BGMData.JINGLE_WIN, false, true);
        var data = new ResultUIComponent.ResultData();
        hasFinish = true;
        var holder = GameDataManager.instance;
        var q = holder?.quest;
        var time = CurrentTime();
        var s = ClearStatus.Cleared;
        if (q is not null)
        {
            var stored = q.clear_status;
            data.isShowStory = stored == 0;
            if (stored != 0) data.isShowRetry = true;
            s = QuestScore.Status(CampUntouched(), q.target_time, time);
            data.saveFailed = !QuestClearRecord.Save(q, s, time);
        }
        sound.PlaySE(QuestScore.IsPerfect(s) ? SoundManager.SEData.ClearPerfect : SoundManager.SEData.Clear, 0);
        data.isWin = true;
        data.time = time;
        data.quest = q;
        data.clearStatus = s;
        if (holder is not null) holder.previousBattleStatus = GameDataManager.BattleStatus.Win;
        ShowResult(data);
    }

    /// <summary>The base camp fell: show the defeat. Nothing is saved; only the first end counts.</summary>
    public void OnGameOver()
    {
        if (hasFinish) return;
        var sound = SoundManager.instance;
        sound.PlayBGM(BGMData.JINGLE_LOSE, false, false);
        sound.PlaySE(SoundManager.SEData.Lose, 0);
        hasFinish = true;
        var data = new ResultUIComponent.ResultData();
        var holder = GameDataManager.instance;
        data.isWin = false;
        data.time = CurrentTime();
        data.quest = holder?.quest;
        data.isShowStory = true;
        data.clearStatus = ClearStatus.NotClear;
        if (holder is not null) holder.previousBattleStatus = GameDataManager.BattleStatus.Lose;
        ShowResult(data);
    }

    private static float CurrentTime() => TimeControl.Instance?.currentTime.Value ?? 0f;

    // Exactly equal: any hit on the camp loses the no-damage star; a camp that has fallen (its life gone) is not untouched.
    private bool CampUntouched()
    {
        if (playerLife?.GetComponent<UnitLifeComponent>() is { } life) return life.GetLife() == life.maxLife;
        return playerLife is null;
    }

    private static void ShowResult(ResultUIComponent.ResultData data)
    {
        if (UIManager.instance is { } screens) screens.ShowPage(ScreenNames.Result, data);
        else Log.Warning("The battle ended with no page manager in the scene to show its result.");
    }
}
