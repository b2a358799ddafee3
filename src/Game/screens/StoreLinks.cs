using LaneCross.Engine;

/// <summary>
/// The web addresses the menus may open: the game's store page (the review request), the page behind the title's
/// banner and the privacy policy. This build has no store page and no policy page, so all three are none: the review
/// request is never shown and the banner and privacy buttons are left out. Only http and https addresses are
/// opened, in the system browser, never through a shell.
/// </summary>
public static class StoreLinks
{
    public static string? reviewPage;
    public static string? bannerPage;
    public static string? privacyPolicy;

    /// <summary>Whether <paramref name="address"/> is an http or https address the browser may be given.</summary>
    public static bool IsOpenable(string? address) => Application.CanOpenUrl(address);

    /// <summary>Opens <paramref name="address"/> in the browser if it may be; says in the log why it was not.</summary>
    public static bool Open(string? address)
    {
        if (!IsOpenable(address))
        {
            Log.Warning(address is null ? "No address is configured for this link; nothing is opened." : $"\"{address}\" is no http or https address; it is not opened.");
            return false;
        }
        return Application.OpenUrl(address!);
    }
}
