using System.Diagnostics;
using Xunit;

namespace LaneCross.Engine.Tests.Platform;

public sealed class ApplicationHookTests
{
    private readonly List<ProcessStartInfo> started = new();

    public ApplicationHookTests()
    {
        EngineState.Reset();
        BrowserLauncher.Start = info => { started.Add(info); return true; };
    }

    [Fact]
    public void A_web_address_goes_to_the_opener_as_one_argument_without_a_shell()
    {
        Assert.True(Application.OpenUrl("https://example.com/store?id=1&x=a b;rm -rf"));

        var info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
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
        Assert.Contains(log.Warnings, w => w.Contains($"\"{url}\""));
    }

    [Fact]
    public void A_screenshot_goes_to_the_host_hook_or_is_reported_missing()
    {
        using var log = new CapturedLog();
        Application.CaptureScreenshot("shot.png");
        Assert.Contains(log.Warnings, w => w.Contains("shot.png"));

        string? captured = null;
        Application.ScreenCaptureHook = path => captured = path;
        Application.CaptureScreenshot("shot.png");
        Assert.Equal("shot.png", captured);
    }

    [Fact]
    public void Quit_goes_to_the_host_hook_or_is_reported()
    {
        using var log = new CapturedLog();
        Application.Quit();
        Assert.Single(log.Warnings);

        var quits = 0;
        Application.QuitHook = () => quits++;
        Application.Quit();
        Assert.Equal(1, quits);
    }
}
