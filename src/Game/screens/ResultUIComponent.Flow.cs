using LaneCross.Engine;

public sealed partial class ResultUIComponent
{
    public const string RetryQuestion = CardScene.RetryQuestion;
    public const string VideoTitleFormat = "レーンクロス {0} Stage{1}-{2} {3}";

    /// <summary>The next button; the extra-reward page comes back through here too.</summary>
    public void Next()
    {
        StopRecording();
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        NextAction();
    }

    /// <summary>The step after the current one: the next reward card, the retry question, or leaving.</summary>
    public void NextAction()
    {
        if (resultData?.quest is null)
        {
            MovePage();
            return;
        }
        var screens = UIManager.instance!;
        if (GetCards.Count > 0)
        {
            screens.ShowOverlay(ScreenNames.GetCard, GetCards.Dequeue());
            return;
        }
        if (resultData.isShowRetry)
        {
            screens.ShowOverlay(ScreenNames.ConfirmDialog, new DialogOverlayComponent.DialogArguments
            {
                text = RetryQuestion,
                callback = () =>
                {
                    SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
                    BattleExit.Retry();
                },
                closeCallback = MovePage,
            });
            return;
        }
        MovePage();
    }

    /// <summary>Leaves the battle: to the result's story when one is due, else to the title on the stage list.</summary>
    public void MovePage()
    {
        var result = resultData ?? new ResultData();
        BattleExit.LeaveResult(DueStory(result));
    }

    /// <summary>The story to play on the way out, or none. Without a quest there is none to look for.</summary>
    public static string? DueStory(ResultData result)
    {
        if (result.quest is not { } quest) return null;
        if (!result.isShowStory && !OptionData.GetAlwaysShowStory()) return null;
        var story = result.isWin ? quest.win_story : quest.lose_story;
        return string.IsNullOrEmpty(story) ? null : story;
    }

    /// <summary>The defeat's once-more button: the same quest again.</summary>
    public void OnClickRestart()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        BattleExit.Retry();
    }

    public void OnClickVideoPost()
    {
        if (!OptionData.GetVideoRecording() || Recorder is not { } recorder || !recorder.IsCapturing()) return;
        recorder.StopRecoding();
        if (resultData?.quest is { } quest)
        {
            var d = DifficultyHelper.GetDifficulty(quest.stage_id);
            var clock = GameUtils.toTimeFormat(resultData.time);
            var title = string.Format(System.Globalization.CultureInfo.InvariantCulture, VideoTitleFormat, d, quest.stage_id,
                quest.quest_id, clock);
            recorder.PresentVideoPost(title, clock, (long)resultData.time, d, quest.stage_id, _ => { });
        }
        videoPostButton.SceneObject.SetActive(false);
    }

    private static void StopRecording()
    {
        if (Recorder is { } recorder && recorder.IsCapturing()) recorder.StopRecoding();
    }
}
