using LaneCross.Engine;

namespace LaneCross.Testing;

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

/// <summary>
/// A screen capture that notes the paths it was asked to write and writes a small file there, or fails (everywhere,
/// or in one folder).
/// </summary>
internal sealed class ScreenCaptureStandIn(bool works = true, string? refusedFolder = null) : IScreenCapture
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
