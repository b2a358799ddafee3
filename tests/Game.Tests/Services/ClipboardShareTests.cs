using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using LaneCross.Testing;
using Xunit;

namespace LaneCross.Game.Tests.Services;

public sealed class ClipboardShareTests : IDisposable
{
    private const string PostText = "レーンクロスHardモードクリア！ Time: 120'30\"00 #レーンクロス";

    private readonly DataTestBed bed = new();
    /// <summary>
    /// The frozen clock makes file names predictable: 2026-12-24 01:02:03 becomes
    /// "20261224-010203". It also puts repeated posts in the same second.
    /// </summary>
    private readonly ClipboardShareService service = new() { clock = () => new DateTime(2026, 12, 24, 1, 2, 3) };

    /// <summary>
    /// Field initialisers run before this body, so bed.Root is already available to Pictures.
    /// </summary>
    public ClipboardShareTests() => Application.SetPicturesDirectory(Pictures);

    private string Pictures => Path.Combine(bed.Root, "pictures");

    public void Dispose() => bed.Dispose();

    private ShareOutcome Post()
    {
        ShareOutcome? heard = null;
        // Throws if the callback is heard twice; the next line throws if it was not heard before
        // Post returned. Each test therefore gets exactly one synchronous outcome.
        service.Post(SharingUIComponent.ShareType.Twitter, PostText, outcome => heard = heard is null ? outcome : throw new InvalidOperationException("told twice"));
        return heard ?? throw new InvalidOperationException("never told");
    }

    /// <summary>
    /// {0} takes the picture's path; string.Format ignores that argument in messages without a
    /// placeholder. The clipboard alone decides Posted or Failed, while the capture changes only
    /// the message.
    /// </summary>
    [Theory]
    [InlineData(true, true, ShareResult.Posted, "投稿文をコピーし、画面を保存しました。\n{0}")]
    [InlineData(true, false, ShareResult.Posted, ClipboardShareService.CopiedOnly)]
    [InlineData(false, true, ShareResult.Failed, "投稿文をコピーできませんでした。\n画面は保存しました。\n{0}")]
    [InlineData(false, false, ShareResult.Failed, ClipboardShareService.NothingDone)]
    public void A_post_is_posted_only_when_its_text_reached_the_clipboard_and_says_where_the_picture_went(
        bool copies, bool captures, ShareResult result, string message)
    {
        Directory.CreateDirectory(Pictures);
        var clipboard = new ClipboardStandIn(copies);
        Application.Clipboard = clipboard;
        Application.ScreenCapture = new ScreenCaptureStandIn(captures);

        var outcome = Post();

        var picture = Path.Combine(Pictures, "LaneCross-20261224-010203.png");
        Assert.Equal(new ShareOutcome(result, string.Format(message, picture)), outcome);
        Assert.Equal(copies ? PostText : null, clipboard.Text);
    }

    [Fact]
    public void Without_a_pictures_folder_the_picture_goes_to_the_data_folder()
    {
        Application.SetPicturesDirectory(null);
        var capture = new ScreenCaptureStandIn();
        Application.Clipboard = new ClipboardStandIn();
        Application.ScreenCapture = capture;

        Post();

        Assert.Equal([Path.Combine(bed.DataDir, "LaneCross-20261224-010203.png")], capture.Paths);
    }

    [Fact]
    public void A_pictures_folder_that_cannot_be_written_leaves_the_picture_in_the_data_folder()
    {
        Directory.CreateDirectory(Pictures);
        // The folder exists and only the capture refuses it, so the fallback is caused by the
        // failed write and not by a missing folder.
        var capture = new ScreenCaptureStandIn(refusedFolder: Pictures);
        Application.Clipboard = new ClipboardStandIn();
        Application.ScreenCapture = capture;

        var outcome = Post();

        var picture = Path.Combine(bed.DataDir, "LaneCross-20261224-010203.png");
        Assert.Equal(new ShareOutcome(ShareResult.Posted, string.Format(ClipboardShareService.CopiedAndSaved, picture)), outcome);
        Assert.True(File.Exists(picture));
    }

    [Fact]
    public void Posts_within_the_same_second_keep_every_picture()
    {
        Directory.CreateDirectory(Pictures);
        var capture = new ScreenCaptureStandIn();
        Application.Clipboard = new ClipboardStandIn();
        Application.ScreenCapture = capture;

        Post();
        Post();
        Post();

        Assert.Equal(["LaneCross-20261224-010203.png", "LaneCross-20261224-010203-2.png", "LaneCross-20261224-010203-3.png"],
            capture.Paths.Select(Path.GetFileName));
        // Three files on disk show that no post overwrote an earlier one.
        Assert.Equal(3, Directory.GetFiles(Pictures).Length);
    }

    [Fact]
    public void A_world_without_a_clipboard_or_a_capture_posts_nothing()
    {
        Assert.Equal(new ShareOutcome(ShareResult.Failed, ClipboardShareService.NothingDone), Post());
    }
}
