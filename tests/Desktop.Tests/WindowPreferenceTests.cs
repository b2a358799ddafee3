using Xunit;

namespace LaneCross.Desktop.Tests;

public class WindowPreferenceTests
{
    [DisplayFact]
    public void The_window_opens_at_its_remembered_size()
    {
        using var scratch = new TempFolder("lanecross-prefs");
        string data = scratch.Path;
        string shot = Path.Combine(data, "shot.png");
        Run(data, "--window", "800x600");
        Run(data, "--screenshot", shot);
        var image = new Screenshot(shot);
        Assert.Equal((800, 600), (image.Width, image.Height));
    }

    [DisplayTheory]
    [InlineData("{ \"WINDOW_SIZE\": { \"type\": \"string\", \"value\": ")]            // the file itself is cut off
    [InlineData("{ \"WINDOW_SIZE\": { \"type\": \"string\", \"value\": \"-3xlots\" } }")] // the size value is nonsense
    public void A_damaged_window_preference_gives_the_default_window(string preferences)
    {
        using var scratch = new TempFolder("lanecross-damaged");
        string data = scratch.Path;
        File.WriteAllText(Path.Combine(data, "preferences.json"), preferences);
        string shot = Path.Combine(data, "shot.png");
        Run(data, "--screenshot", shot);
        var image = new Screenshot(shot);
        Assert.Equal((1136, 640), (image.Width, image.Height));
    }

    private static void Run(string data, params string[] more)
    {
        var run = GameProcess.Run(["--scene", "Demo", "--frames", "3", "--data-dir", data, .. more],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });
        Assert.True(run.ExitCode == 0, run.Errors);
    }
}
