using LaneCross.Engine;

/// <summary>The pause menu "Pause": quit to the title, retry the battle, or close it and play on at the speed from before.</summary>
public sealed class PauseMenuComponent : Component, IOverlayUIContorller
{
    public void Show(object? data)
    {
    }

    public void Hide()
    {
    }

    public void OnClickQuit()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        BattleExit.QuitToTitle();
    }

    public void OnClickRestart()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        BattleExit.Retry();
    }

    public void OnClickClose()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Cancel, 0);
        TimeControl.Instance?.Restart();
        UIManager.instance?.HideOverlay();
        if (OptionData.GetVideoRecording() && Talvor.VideoRecording.VideoRecording.instance is { } recorder && recorder.IsCapturing())
            recorder.ResumeRecording();
    }
}
