/*
 * Runs the real game on its congratulation screen, presses the share button by script, and checks
 * what the post left behind: one picture file, two log entries and a message on screen. Pictures,
 * save data, script and screenshot all go in one scratch folder, so the user's own folders are
 * left out of it.
 */
using Xunit;

namespace LaneCross.Desktop.Tests;

public class SharingSmokeTests
{
    // The Twitter button of the congratulation, pressed once it has settled.
    private const string PressTwitter = "40 pointer move 428 227\n41 pointer down 428 227\n43 pointer up 428 227\n";
    private static readonly (int, int, int) White = (255, 255, 255), Star = (255, 215, 110);

    [DisplayFact]
    public void A_post_from_the_congratulation_copies_its_text_and_saves_the_screen_in_the_pictures_folder_saying_where()
    {
        using var scratch = new TempFolder("lanecross-sharing");
        string pictures = Path.Combine(scratch.Path, "pictures"), data = Path.Combine(scratch.Path, "data");
        string shot = Path.Combine(scratch.Path, "shot.png"), script = Path.Combine(scratch.Path, "input.txt");
        Directory.CreateDirectory(pictures);
        File.WriteAllText(script, PressTwitter);

        // XDG_PICTURES_DIR sends the saved picture to the scratch folder, and the null audio
        // driver keeps the run silent. The button is released at frame 43, leaving time before
        // frame 70 for the toast to show.
        var result = GameProcess.Run(
            ["--won", "16-10", "--data-dir", data, "--window", "1136x640", "--frames", "70", "--input", script, "--screenshot", shot],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null", ["XDG_PICTURES_DIR"] = pictures });

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        var files = Directory.GetFiles(pictures);
        // The folder started empty, so exactly one file means one press saved one picture.
        Assert.True(files.Length == 1, $"pictures saved: {string.Join(", ", files)}; output: {result.Output}");
        var saved = files[0];
        Assert.Matches(@"LaneCross-\d{8}-\d{6}\.png$", saved);
        string log = File.ReadAllText(Path.Combine(data, "log.txt"));
        Assert.Contains("The post's text was copied to the clipboard.", log);
        Assert.Contains(saved, log);

        // The picture is the congratulation as it was when pressed; the screen then says where it went.
        var picture = new Screenshot(saved);
        var screen = new Screenshot(shot);
        // The window has the layout's own size, so the boxes below need no scaling.
        Assert.Equal((1136, 640), (picture.Width, picture.Height));
        Assert.True(picture.CountNear(540, 170, 596, 200, Star) > 100, $"the middle star of the saved picture: {picture.Describe(568, 185)}");
        // Under the dimming nothing is white: white there is the toast's text.
        int before = picture.CountNear(200, 30, 936, 90, White, 30), after = screen.CountNear(200, 30, 936, 90, White, 30);
        // The same box is counted in both images: few white pixels before and many after show that
        // the toast came after the picture was taken.
        Assert.True(before < 20 && after > 200, $"white text where the toast shows: {before} pixels in the saved picture, {after} on the screen");
    }
}
