/*
 * Plays scripted key presses into the real game and checks whether it ends in full screen, by the
 * saved preference and by the screenshot's size. Each case writes its script and reads its results
 * in one scratch data folder.
 */
using System.Text.Json;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class FullScreenKeyTests
{
    /// <summary>
    /// Each script line starts with a frame number, and 20 frames leave room after the last event
    /// at frame 11. Two F11 presses cancel out, and Enter without Alt must do nothing.
    /// </summary>
    [DisplayTheory]
    [InlineData("5 key down F11\n6 key up F11\n", true)]
    [InlineData("5 key down LeftAlt\n6 key down Enter\n7 key up Enter\n8 key up LeftAlt\n", true)]
    [InlineData("5 key down F11\n6 key up F11\n10 key down F11\n11 key up F11\n", false)]
    [InlineData("5 key down Enter\n6 key up Enter\n", false)]
    public void Scripted_keys_toggle_full_screen_as_typed_ones_do(string script, bool fullScreen)
    {
        using var scratch = new TempFolder("lanecross-fullscreen");
        string data = scratch.Path;
        string input = Path.Combine(data, "input.txt"), shot = Path.Combine(data, "shot.png");
        File.WriteAllText(input, script);
        var run = GameProcess.Run(["--scene", "Demo", "--frames", "20", "--input", input, "--screenshot", shot, "--data-dir", data],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Equal(fullScreen ? 1 : 0, RememberedFullScreen(data));
        var image = new Screenshot(shot);
        // 1136 by 640 is the windowed size, so a full-screen picture must differ from it.
        Assert.Equal(!fullScreen, (image.Width, image.Height) == (1136, 640));
    }

    private static int RememberedFullScreen(string data)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, "preferences.json")));
        return prefs.RootElement.GetProperty("WINDOW_FULLSCREEN").GetProperty("value").GetInt32();
    }
}
