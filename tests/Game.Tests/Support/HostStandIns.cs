using LaneCross.Engine;

namespace LaneCross.Game.Tests.Support;

/// <summary>A clipboard that keeps what it was given, or refuses everything.</summary>
public sealed class ClipboardStandIn(bool works = true) : IClipboard
{
    public string? Text { get; private set; }

    public bool SetText(string text)
    {
        if (works) Text = text;
        return works;
    }
}

/// <summary>A screen capture that writes a small file where it is asked to, or fails (everywhere, or in one folder).</summary>
public sealed class ScreenCaptureStandIn(bool works = true, string? refusedFolder = null) : IScreenCapture
{
    public List<string> Paths { get; } = new();

    public bool SaveAsPng(string path)
    {
        Paths.Add(path);
        var writes = works && Path.GetDirectoryName(path) != refusedFolder;
        if (writes) File.WriteAllBytes(path, [0x89, (byte)'P', (byte)'N', (byte)'G']);
        return writes;
    }
}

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
