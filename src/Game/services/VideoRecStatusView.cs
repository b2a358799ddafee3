using LaneCross.Engine;

namespace Talvor.VideoRecording;

/// <summary>Shows on its image whether battles will be recorded: on only with the option set and a supported recorder.</summary>
public sealed class VideoRecStatusView : Component
{
    public Sprite? onImage;
    public Sprite? offImage;

    protected override void OnEnable()
    {
        // Any picture-carrying component will do: an interface image, or a sprite in a test.
        if (GetComponent<IAnimatedSprite>() is not { } image) return;
        var recorder = VideoRecording.instance;
        bool recording = OptionData.GetVideoRecording() && recorder.Exists() && recorder!.IsSupported();
        image.Sprite = recording ? onImage : offImage;
    }
}
