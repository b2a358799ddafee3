using LaneCross.Engine;

namespace LaneCross.Game.Tests.Support;

/// <summary>A share service that answers as told and remembers every post, or keeps the answer for later.</summary>
public sealed class ShareServiceStandIn(bool available = true, ShareOutcome? answer = null) : IShareService
{
    public List<(SharingUIComponent.ShareType Network, string Text)> Posts { get; } = new();

    /// <summary>The answer of the last post when none was given at once: a share view still open.</summary>
    public Action<ShareOutcome>? Pending { get; private set; }

    public string? Explanation => null;

    public bool IsAvailable(SharingUIComponent.ShareType network) => available;

    public void Post(SharingUIComponent.ShareType network, string text, Action<ShareOutcome> finished)
    {
        Posts.Add((network, text));
        if (answer is { } given) finished(given);
        else Pending = finished;
    }
}
