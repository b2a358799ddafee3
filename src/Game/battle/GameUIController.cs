using LaneCross.Engine;

/// <summary>The battle screen's stop button: pauses the battle and opens the pause menu.</summary>
public sealed class GameUIController : Component
{
    public void OnClickStop()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        TimeControl.Instance?.Stop();
        if (OptionData.GetVideoRecording() && Talvor.VideoRecording.VideoRecording.instance is { } recorder && recorder.IsCapturing())
            recorder.PauseRecording();
    }
}
