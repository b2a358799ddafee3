using System.Globalization;
using LaneCross.Engine;
using Talvor.Services.Ranking;

public sealed partial class TitlePageController
{
    /// <summary>The ranking's error message; "¥n" is a yen sign and an n, as the service's text has it, not a line break.</summary>
    public const string RankingError = "Errorが発生しました.¥nstatus_code: ";

    /// <summary>The ranking button (left out of this build's title, since the ranking service is idle here).</summary>
    public void OnClickRankingButton()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        StartCoroutine(LoadRanking());
    }

    /// <summary>Sends the total time of every finished difficulty, then shows the ranking list, under the loader.</summary>
    public IEnumerator<Wait?> LoadRanking()
    {
        var manager = UIManager.instance!;
        manager.ShowLoading();
        if (TalvorRanking.instance is { } ranking && ranking.IsInitialized())
        {
            foreach (var (enabled, send, difficulty) in new (Func<bool>, Action<float>, Difficulty)[]
            {
                (ranking.EnableSendNormalScore, ranking.SendNormalScore, Difficulty.Normal),
                (ranking.EnableSendHardScore, ranking.SendHardScore, Difficulty.Hard),
                (ranking.EnableSendExStageScore, ranking.SendExStageScore, Difficulty.Ex),
            })
            {
                if (!enabled()) continue;
                var (start, end) = DifficultyHelper.GetStageRange(difficulty);
                send(StageQuestDataModel.GetTotalTime(start, end));
                while (!ranking.IsDone) yield return null;
                if (ranking.res is { status_code: not 0 } answer)
                {
                    var code = answer.status_code.ToString(CultureInfo.InvariantCulture);
                    manager.HideLoading(() => manager.ShowDialog(RankingError + code, null));
                    yield break;
                }
            }
        }
        TalvorRanking.instance?.ShowRankingList();
        manager.HideLoading();
    }
}
