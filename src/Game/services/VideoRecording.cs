using LaneCross.Engine;

namespace Talvor.VideoRecording;

/// <summary>
/// The seam to a battle-video recording and posting service. None is present: the recorder is
/// unsupported and idle, and every operation keeps its callers without doing anything.
/// </summary>
public sealed partial class VideoRecording : SingletonMonoBehavibour<VideoRecording>
{
    /// <summary>Run with <see cref="PostStatus.Success"/> when the service's post view closes.</summary>
    public Action<PostStatus>? callback;

    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    public bool IsSupported() => false;

    public bool IsCapturing() => false;

    public void StartRecording()
    {
    }

    public void PauseRecording()
    {
    }

    public void ResumeRecording()
    {
    }

    public void StopRecoding()
    {
    }

    /// <summary>Keeps <paramref name="callback"/> for when the post view closes; nothing is shown.</summary>
    public void PresentVideoPost(string title, string description, long time, Difficulty difficulty, int stage, Action<PostStatus>? callback) =>
        this.callback = callback;

    public void PresentVideoList()
    {
    }

    /// <summary>Sent by the service, by name, when its post view closes.</summary>
    public void DismissingPostVideoViewCallback(string message) => callback?.Invoke(PostStatus.Success);
}
