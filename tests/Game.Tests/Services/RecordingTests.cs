/*
 * Checks that the desktop video recorder accepts its calls without ever capturing, and how it
 * handles the callback given to PresentVideoPost. That call only stores the callback, and
 * DismissingPostVideoViewCallback runs it later. A separate test covers the status indicator,
 * which depends on the static recording option.
 */
using LaneCross.Engine;
using Talvor.VideoRecording;
using Xunit;

namespace LaneCross.Game.Tests.Services;

public sealed class RecordingTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose()
    {
        // The option is static and would outlast the test, so it is switched off while the host
        // still exists.
        OptionData.SetVideoRecording(false);
        host.Dispose();
    }

    private static VideoRecording MakeRecorder() => new SceneObject("Recorder").AddComponent<VideoRecording>();

    [Fact]
    public void The_recorder_is_unsupported_and_idle_even_after_being_told_to_record()
    {
        var recorder = MakeRecorder();

        recorder.StartRecording();
        recorder.PauseRecording();
        recorder.ResumeRecording();

        Assert.False(recorder.IsSupported());
        Assert.False(recorder.IsCapturing());
        // These last two calls have no assertion after them; they pass by not throwing.
        recorder.StopRecoding();
        recorder.PresentVideoList();
    }

    [Fact]
    public void Closing_the_post_view_runs_the_stored_callback_with_success_and_keeps_it()
    {
        var recorder = MakeRecorder();
        var heard = new List<VideoRecording.PostStatus>();

        recorder.PresentVideoPost("title", "01'15\"50", 75, Difficulty.Hard, 12, heard.Add);
        // Nothing is heard until the view is dismissed. Two dismissals then give two Success
        // entries, which shows the callback is not cleared after use.
        Assert.Empty(heard);
        recorder.DismissingPostVideoViewCallback("");
        recorder.DismissingPostVideoViewCallback("");

        Assert.Equal([VideoRecording.PostStatus.Success, VideoRecording.PostStatus.Success], heard);
    }

    [Fact]
    public void Closing_the_post_view_before_any_post_does_nothing()
    {
        var recorder = MakeRecorder();
        recorder.DismissingPostVideoViewCallback("closed");
        // With no post made, callback is null, and the dismissal above must cope with that.
        Assert.Null(recorder.callback);
    }

    [Fact]
    public void A_later_post_replaces_the_stored_callback()
    {
        var recorder = MakeRecorder();
        var heard = new List<string>();
        recorder.PresentVideoPost("a", "", 1, Difficulty.Normal, 1, _ => heard.Add("first"));
        recorder.PresentVideoPost("b", "", 2, Difficulty.Ex, 17, _ => heard.Add("second"));

        // The dismissal is sent by method name, as a string, so the name must stay in step with
        // the method. Only the latest callback is heard.
        recorder.SendMessage("DismissingPostVideoViewCallback", "closed");

        Assert.Equal(["second"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_indicator_shows_off_whatever_the_recording_option_says(bool option)
    {
        MakeRecorder();
        OptionData.SetVideoRecording(option);
        var on = Sprite.Whole(Texture.Missing("on"));
        var off = Sprite.Whole(Texture.Missing("off"));
        var indicator = new SceneObject("Indicator");
        var picture = indicator.AddComponent<PictureStandIn>();
        // The object is inactive while the view is added, so both sprites are set before
        // activation brings the view to life.
        indicator.SetActive(false);
        var view = indicator.AddComponent<VideoRecStatusView>();
        view.onImage = on;
        view.offImage = off;

        indicator.SetActive(true);

        // Compares by reference, so the picture must hold this very off sprite with the option on
        // or off.
        Assert.Same(off, picture.Sprite);
    }

    /// <summary>The smallest picture holder, so the indicator needs no interface toolkit here.</summary>
    private sealed class PictureStandIn : Component, IAnimatedSprite
    {
        public Sprite? Sprite { get; set; }
    }
}
