using Xunit;

namespace LaneCross.Desktop.Tests;

/// <summary>
/// One run of the real game from its own start over a save folder kept between runs, with a snapshot at each named
/// frame: the window's picture and what the scene showed, read back by name. Disposing it removes the snapshots.
/// </summary>
internal sealed class SnapshotRun : IDisposable
{
    private readonly string folder;
    private readonly float scale, left, top;

    private SnapshotRun(string folder, int width, int height, string output)
    {
        this.folder = folder;
        Output = output;
        scale = MathF.Min(width / 1136f, height / 640f);
        left = (width - 1136 * scale) / 2;
        top = (height - 640 * scale) / 2;
    }

    /// <summary>What the run printed, its errors included.</summary>
    public string Output { get; }

    public static SnapshotRun Start(string data, string window, string script, int frames, params (int Frame, string Name)[] steps) =>
        Start(data, window, script, frames, null, steps);

    public static SnapshotRun Start(string data, string window, string script, int frames, TimeSpan? limit,
        params (int Frame, string Name)[] steps)
    {
        string folder = Directory.CreateTempSubdirectory("lanecross-shots").FullName;
        string input = Path.Combine(folder, "input.txt");
        File.WriteAllText(input, script);
        var args = new List<string> { "--frames", frames.ToString(), "--input", input, "--window", window, "--data-dir", data };
        foreach (var (frame, name) in steps) args.AddRange(["--snapshot", $"{frame}:{Path.Combine(folder, name + ".png")}"]);
        var run = GameProcess.Run(args, new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" }, limit);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Errors}");
        var size = window.Split('x').Select(int.Parse).ToArray();
        return new SnapshotRun(folder, size[0], size[1], run.Output + run.Errors);
    }

    /// <summary>Asserts that the scene state at step <paramref name="name"/> holds every one of <paramref name="lines"/>.</summary>
    public void Expect(string name, params string[] lines)
    {
        var state = State(name);
        foreach (string line in lines)
            Assert.True(state.Contains(line), $"{name}: \"{line}\" is not in:\n{string.Join('\n', state)}");
    }

    /// <summary>What the scene showed at step <paramref name="name"/>, one line each.</summary>
    public string[] State(string name) => File.ReadAllLines(Path.Combine(folder, name + ".txt"));

    public Screenshot Shot(string name) => new(Path.Combine(folder, name + ".png"));

    /// <summary>How many pixels near <paramref name="colour"/> lie in a box of the 1136×640 layout (origin bottom-left).</summary>
    public int CountNear(string name, (float X, float Y) centre, (float W, float H) size, (int R, int G, int B) colour)
    {
        int x0 = (int)(left + (centre.X - size.W / 2) * scale), x1 = (int)(left + (centre.X + size.W / 2) * scale);
        int y0 = (int)(top + (640 - centre.Y - size.H / 2) * scale), y1 = (int)(top + (640 - centre.Y + size.H / 2) * scale);
        return Shot(name).CountNear(x0, y0, x1, y1, colour);
    }

    public void AssertNoMissingPicture(string name)
    {
        var shot = Shot(name);
        int magenta = shot.CountNear(0, 0, shot.Width - 1, shot.Height - 1, (255, 0, 255), 8);
        Assert.True(magenta == 0, $"{name}: {magenta} magenta pixels, a missing picture");
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
