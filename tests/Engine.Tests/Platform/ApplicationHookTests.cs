using System.Diagnostics;
using LaneCross.Testing;
using Xunit;

namespace LaneCross.Engine.Tests.Platform;

public sealed class ApplicationHookTests
{
    private readonly List<ProcessStartInfo> started = new();

    public ApplicationHookTests()
    {
        EngineState.Reset();
        // Recording replaces starting, so no browser opens during a test run; the true result
        // tells the caller that the start succeeded.
        BrowserLauncher.Start = info => { started.Add(info); return true; };
    }

    [Fact]
    public void A_web_address_goes_to_the_opener_as_one_argument_without_a_shell()
    {
        Assert.True(Application.OpenUrl("https://example.com/store?id=1&x=a b;rm -rf"));

        var info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        // Spaces are escaped to %20 while the ampersand and semicolon pass unchanged. Since the
        // whole address is a single argument and no shell reads it, the semicolon cannot begin a
        // second command.
        Assert.Equal("https://example.com/store?id=1&x=a%20b;rm%20-rf", Assert.Single(info.ArgumentList));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("--help")]
    [InlineData("example.com")]
    [InlineData("")]
    public void Anything_but_an_http_or_https_address_is_refused_and_logged(string url)
    {
        using var log = new CapturedLog();

        Assert.False(Application.OpenUrl(url));

        Assert.Empty(started);
        // The address is looked for inside quotes, so even the empty address has something to
        // match: a bare pair of quotes.
        Assert.Contains(log.Warnings, w => w.Contains($"\"{url}\""));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screenshot_and_a_clipboard_text_go_to_the_host_and_say_whether_it_took_them(bool works)
    {
        using var scratch = new ScratchFolder();
        var shot = scratch.File("shot.png");
        var capture = new ScreenCaptureStandIn(works);
        var clipboard = new ClipboardStandIn(works);
        Application.ScreenCapture = capture;
        Application.Clipboard = clipboard;

        Assert.Equal(works, Application.CaptureScreenshot(shot));
        Assert.Equal(works, Application.CopyToClipboard("レーンクロス"));

        Assert.Equal([shot], capture.Paths);
        Assert.Equal(works ? "レーンクロス" : null, clipboard.Text);
    }

    [Fact]
    public void Without_a_host_a_screenshot_or_a_copy_fails_and_says_so()
    {
        using var log = new CapturedLog();

        Assert.False(Application.CaptureScreenshot("shot.png"));
        Assert.False(Application.CopyToClipboard("text"));

        Assert.Contains(log.Warnings, w => w.Contains("shot.png"));
        Assert.Contains(log.Warnings, w => w.Contains("clipboard"));
    }

    [Fact]
    public void Pictures_go_to_the_folder_set_and_a_folder_set_to_none_means_the_machine_has_none()
    {
        Application.SetPicturesDirectory("/tmp/lanecross-pictures");
        Assert.Equal("/tmp/lanecross-pictures", Application.PicturesDirectory);

        Application.SetPicturesDirectory(null);
        Assert.Null(Application.PicturesDirectory);
    }

    [Fact]
    public void Quit_goes_to_the_host_hook_or_is_reported()
    {
        using var log = new CapturedLog();
        Application.Quit();
        // With no hook set, the first call must leave one warning. The second call finds the hook
        // and brings the counter to 1.
        Assert.Single(log.Warnings);

        var quits = 0;
        Application.QuitHook = () => quits++;
        Application.Quit();
        Assert.Equal(1, quits);
    }
}
