namespace LaneCross.Engine.Tests.Platform;

/// <summary>A clipboard that keeps what it was given, or refuses everything.</summary>
internal sealed class ClipboardStandIn(bool works = true) : IClipboard
{
    public string? Text { get; private set; }

    public bool SetText(string text)
    {
        if (works) Text = text;
        return works;
    }
}

/// <summary>A capture that notes the paths it was asked to write, and answers as told.</summary>
internal sealed class ScreenCaptureStandIn(bool works = true) : IScreenCapture
{
    public List<string> Paths { get; } = new();

    public bool SaveAsPng(string path)
    {
        Paths.Add(path);
        return works;
    }
}
