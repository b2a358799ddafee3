/*
 * Checks how the game's window size and its stored WINDOW_SIZE preference affect each other. Each
 * test starts short game runs on a data folder of its own, then reads the size from the screenshot
 * and, in most cases, from the preferences.json left behind. State passes between runs only
 * through that folder, so a test that needs a second run gives it the same one.
 */
using System.Text.Json;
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
        // Has to be in place before the run, since this is where the game finds its remembered
        // size.
        File.WriteAllText(Path.Combine(data, "preferences.json"), "{ \"WINDOW_SIZE\": { \"type\": \"string\", \"value\": \"800x600\" } }");
        Run(data, "--screenshot", shot);
        var image = new Screenshot(shot);
        Assert.Equal((800, 600), (image.Width, image.Height));
        Assert.Equal("800x600", RememberedSize(data));
    }

    [DisplayFact]
    public void A_size_asked_for_on_the_command_line_holds_for_that_run_only()
    {
        using var scratch = new TempFolder("lanecross-asked");
        string data = scratch.Path;
        string asked = Path.Combine(data, "asked.png"), next = Path.Combine(data, "next.png");
        Run(data, "--window", "800x600", "--screenshot", asked);
        // The same data folder without --window: had the first run stored 800x600, this window
        // would open at that size.
        Run(data, "--screenshot", next);
        Assert.Equal((800, 600), (new Screenshot(asked).Width, new Screenshot(asked).Height));
        Assert.Equal((1136, 640), (new Screenshot(next).Width, new Screenshot(next).Height));
        // The folder began empty, so the runs themselves wrote this default.
        Assert.Equal("1136x640", RememberedSize(data));
    }

    [DisplayFact]
    public void A_window_larger_than_the_display_is_held_to_it_and_not_remembered()
    {
        using var scratch = new TempFolder("lanecross-huge");
        string data = scratch.Path;
        string shot = Path.Combine(data, "shot.png");
        Run(data, "--window", "16384x16384", "--screenshot", shot);
        var image = new Screenshot(shot);
        // The test display is 1920x1080; a display of its own may be smaller.
        Assert.True(image.Width <= 1920 && image.Height <= 1080, $"the window was {image.Width}x{image.Height}");
        // Neither the size asked for nor the one it was cut down to may be stored.
        Assert.Equal("1136x640", RememberedSize(data));
    }

    [DisplayTheory]
    [InlineData("{ \"WINDOW_SIZE\": { \"type\": \"string\", \"value\": ")]            // the file itself is cut off
    [InlineData("{ \"WINDOW_SIZE\": { \"type\": \"string\", \"value\": \"-3xlots\" } }")] // the size value is nonsense
    public void A_damaged_window_preference_gives_the_default_window(string preferences)
    {
        using var scratch = new TempFolder("lanecross-damaged");
        string data = scratch.Path;
        // One case is not valid JSON at all; the other parses but holds a value that is no size.
        // Both must end in a normal run at 1136x640.
        File.WriteAllText(Path.Combine(data, "preferences.json"), preferences);
        string shot = Path.Combine(data, "shot.png");
        Run(data, "--screenshot", shot);
        var image = new Screenshot(shot);
        Assert.Equal((1136, 640), (image.Width, image.Height));
    }

    private static void Run(string data, params string[] more)
    {
        // Three frames are enough for a screenshot, and the null sound backend spares the run from
        // needing a sound card.
        var run = GameProcess.Run(["--scene", "Demo", "--frames", "3", "--data-dir", data, .. more],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });
        // Checked here so that a failed run reports the game's own errors before a caller looks
        // for its files.
        Assert.True(run.ExitCode == 0, run.Errors);
    }

    private static string RememberedSize(string data)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "preferences.json")));
        // A missing file, key or value throws, so a preference that was not written fails the
        // test.
        return prefs.RootElement.GetProperty("WINDOW_SIZE").GetProperty("value").GetString()!;
    }
}
