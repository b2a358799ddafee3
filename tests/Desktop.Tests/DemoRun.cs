using Xunit;

namespace LaneCross.Desktop.Tests;

/// <summary>One run of a demonstration scene with a screenshot at the end, and where frame points land in it.</summary>
internal sealed class DemoRun
{
    public const int FrameWidth = 1136, FrameHeight = 640;

    private DemoRun(Screenshot shot, GameProcess.Result result, int windowWidth, int windowHeight)
    {
        Shot = shot;
        Result = result;
        float scale = MathF.Min(windowWidth / (float)FrameWidth, windowHeight / (float)FrameHeight);
        Scale = scale;
        OffsetX = (windowWidth - (int)MathF.Round(FrameWidth * scale)) / 2;
        OffsetY = (windowHeight - (int)MathF.Round(FrameHeight * scale)) / 2;
    }

    public Screenshot Shot { get; }
    public GameProcess.Result Result { get; }
    public float Scale { get; }
    public int OffsetX { get; }
    public int OffsetY { get; }

    public static DemoRun Start(int frames = 20, string? window = null, string? input = null, string scene = "Demo")
    {
        using var scratch = new TempFolder("lanecross-demo");
        string folder = scratch.Path;
        string png = Path.Combine(folder, "shot.png");
        var args = new List<string> { "--scene", scene, "--frames", frames.ToString(), "--screenshot", png,
            "--data-dir", Path.Combine(folder, "data") };
        if (window is not null)
            args.AddRange(["--window", window]);
        if (input is not null)
        {
            string script = Path.Combine(folder, "input.txt");
            File.WriteAllText(script, input);
            args.AddRange(["--input", script]);
        }
        var result = GameProcess.Run(args, new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        var size = window?.Split('x').Select(int.Parse).ToArray() ?? [FrameWidth, FrameHeight];
        return new DemoRun(new Screenshot(png), result, size[0], size[1]);
    }

    /// <summary>The window pixel showing frame pixel (x, y) (top-left origin).</summary>
    public (int X, int Y) ToWindow(float x, float y) => ((int)(OffsetX + x * Scale), (int)(OffsetY + y * Scale));

    /// <summary>The window pixel showing world point (x, y) through the demo camera (size 5 at the origin).</summary>
    public (int X, int Y) World(float x, float y) => ToWindow((x + 8.875f) * 64, (5 - y) * 64);

    /// <summary>The window pixel showing canvas point (x, y) of the 1136×640 layout (bottom-left origin).</summary>
    public (int X, int Y) Canvas(float x, float y) => ToWindow(x, FrameHeight - y);

    /// <summary>Asserts that enough pixels near the colour lie within a canvas-space box around a centre.</summary>
    public void AssertSome((float X, float Y) centre, (float W, float H) size, (int R, int G, int B) colour, int atLeast, string what)
    {
        var a = Canvas(centre.X - size.W / 2, centre.Y + size.H / 2);
        var b = Canvas(centre.X + size.W / 2, centre.Y - size.H / 2);
        int n = Shot.CountNear(a.X, a.Y, b.X, b.Y, colour);
        Assert.True(n >= atLeast, $"{what}: {n} pixels near {colour} between {a} and {b}, expected at least {atLeast}");
    }

    public void AssertColour((int X, int Y) at, (int R, int G, int B) colour, string what, int tolerance = 24) =>
        Assert.True(Shot.IsNear(at.X, at.Y, colour, tolerance), $"{what}: {Shot.Describe(at.X, at.Y)}, expected {colour}");
}
