namespace Talvor.VideoRecording;

public sealed partial class VideoRecording
{
    /// <summary>How the post view closed.</summary>
    public enum PostStatus
    {
        Cancel = 0,
        Success = 1,
    }
}
