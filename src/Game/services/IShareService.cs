/// <summary>
/// The platform's share service: which networks it can post to, and a post of a text with a capture of the screen
/// attached. A platform with a share view of its own plugs in through <see cref="ShareService.current"/>.
/// </summary>
public interface IShareService
{
    /// <summary>Whether posting to <paramref name="network"/> is offered at all; its button shows only then.</summary>
    bool IsAvailable(SharingUIComponent.ShareType network);

    /// <summary>What the post buttons do here, for the player, when it is not plain posting; none otherwise.</summary>
    string? Explanation { get; }

    /// <summary>
    /// Posts <paramref name="text"/> with a capture of the screen as it is now. <paramref name="finished"/> runs once,
    /// when the post is done, cancelled or has failed, possibly before this returns.
    /// </summary>
    void Post(SharingUIComponent.ShareType network, string text, Action<ShareOutcome> finished);
}
