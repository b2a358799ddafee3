using LaneCross.Engine;

/// <summary>
/// The ways out of the battle scene. Each first sets the time scale back to 1, since the scale outlives the scene
/// and a paused battle would otherwise freeze the next one.
/// </summary>
public static class BattleExit
{
    /// <summary>To the title, which opens on the quest selection; the battle counts as neither won nor lost.</summary>
    public static void QuitToTitle()
    {
        RunAtNormalSpeed();
        if (GameDataManager.instance is { } holder)
        {
            holder.showQuestSelectd = true;
            holder.previousBattleStatus = GameDataManager.BattleStatus.None;
        }
        StopRecording();
        SceneManager.LoadScene(GameScenes.Title);
    }

    /// <summary>The same quest again from the start.</summary>
    public static void Retry()
    {
        RunAtNormalSpeed();
        StopRecording();
        SceneManager.LoadScene(GameScenes.Card);
    }

    /// <summary>
    /// From the result: to <paramref name="story"/> when one is due (it goes on to the title), else to the title; the
    /// title opens on the quest selection, keeping how the battle ended. Without a state holder there is nothing to
    /// carry, so the title opens alone.
    /// </summary>
    public static void LeaveResult(string? story = null)
    {
        RunAtNormalSpeed();
        var holder = GameDataManager.instance;
        if (holder is not null) holder.showQuestSelectd = true;
        if (holder is not null && story is not null)
        {
            holder.storyFile = story;
            holder.moveType = GameDataManager.MoveType.Title;
            SceneManager.LoadScene(GameScenes.Story);
            return;
        }
        SceneManager.LoadScene(GameScenes.Title);
    }

    public static void RunAtNormalSpeed()
    {
        if (TimeControl.Instance is { } time) time.timeScale = 1f;
        else Time.Scale = 1f;
    }

    private static void StopRecording()
    {
        if (OptionData.GetVideoRecording() && Talvor.VideoRecording.VideoRecording.instance is { } recorder && recorder.IsCapturing())
            recorder.StopRecoding();
    }
}
