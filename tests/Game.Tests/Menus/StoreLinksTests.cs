/*
 * Checks which addresses StoreLinks accepts for opening and that the options overlay offers its
 * privacy button by the same rule. The address is static state, so Dispose clears it after each
 * test.
 */
using Xunit;

namespace LaneCross.Game.Tests.Menus;

public sealed class StoreLinksTests : IDisposable
{
    public void Dispose() => StoreLinks.privacyPolicy = null;

    /// <summary>
    /// The scheme is compared without regard to case, so HTTPS passes. A bare host or a rooted path
    /// fails for having no http or https scheme, and null or blank text simply gives false.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/lanecross", true)]
    [InlineData("http://example.com/privacy?lang=ja", true)]
    [InlineData("HTTPS://EXAMPLE.COM/", true)]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData("example.com/privacy", false)]
    [InlineData("/privacy.html", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("xdg-open https://example.com", false)]
    [InlineData("--help", false)]
    public void Only_an_absolute_http_or_https_address_may_be_opened(string? address, bool openable)
    {
        Assert.Equal(openable, StoreLinks.IsOpenable(address));
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("file:///home/player/privacy.html", false)]
    [InlineData("https://example.com/privacy", true)]
    public void The_options_offer_the_privacy_policy_only_for_an_address_that_may_be_opened(string? address, bool offered)
    {
        // Set before the bed is built, because the panel is inspected right after, without the
        // overlay being shown first.
        StoreLinks.privacyPolicy = address;
        using var bed = new MenuTestBed();

        var panel = bed.At(bed.Overlay(ScreenNames.Options), "Panel");

        Assert.Equal(offered, panel.Transform.Find("Privacy") is not null);
        // Recording and its video list are the service's; without one the page offers neither.
        Assert.Null(panel.Transform.Find("Recording"));
        Assert.Null(panel.Transform.Find("VideoList"));
    }
}
