namespace LaneCross.Desktop.Hosting;

/// <summary>A frame to capture in the middle of a run: the window's picture and, beside it, what the scene shows.</summary>
internal sealed record Snapshot(int Frame, string Path)
{
    /// <summary>"FRAME:PATH" with a positive frame and a path; none otherwise.</summary>
    public static Snapshot? TryParse(string? text)
    {
        int colon = text?.IndexOf(':') ?? -1;
        if (colon <= 0 || colon == text!.Length - 1) return null;
        if (!int.TryParse(text[..colon], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture,
                out int frame) || frame <= 0) return null;
        string path = text[(colon + 1)..];
        return string.IsNullOrWhiteSpace(path) ? null : new Snapshot(frame, path);
    }

    /// <summary>The scene state written beside the picture.</summary>
    public string StatePath => System.IO.Path.ChangeExtension(Path, ".txt");
}
