/*
 * Starts the game with good and bad command lines and checks its exit status and messages. Refused
 * arguments, scenes and input scripts end with status 2, while a window that fails to open and a
 * screenshot that fails to save have codes of their own in GameLauncher. Most tests run the
 * executable through GameProcess; only the option parsing is called directly. Tests that need a
 * display are skipped without one, and the others must be refused before a window opens.
 */
using LaneCross.Desktop.Hosting;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class LaunchTests
{
    /// <summary>
    /// Covers an unknown option, values that do not parse, an option with its value missing, and
    /// empty or blank paths.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "many")]
    [InlineData("--window", "big")]
    [InlineData("--scene")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", " ")]
    [InlineData("--input", "")]
    [InlineData("--screenshot", "")]
    public void Bad_command_lines_print_the_usage_and_exit_with_status_2(params string[] args)
    {
        var run = GameProcess.Run(args);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("usage: LaneCross", run.Errors);
    }

    [Fact]
    public void Options_are_read_from_the_command_line()
    {
        var options = HostOptions.Parse(["--scene", "Demo", "--frames", "12", "--screenshot", "a.png", "--data-dir", "d",
            "--input", "i.txt", "--window", "800x600"], out string? error);
        Assert.Null(error);
        // The comparison is by value over the whole options object, so an option read into the
        // wrong property fails too.
        Assert.Equal(new HostOptions
        {
            Scene = "Demo", Frames = 12, Screenshot = "a.png", DataDirectory = "d", InputFile = "i.txt", WindowSize = (800, 600),
        }, options);
    }

    [DisplayFact]
    public void A_window_that_cannot_open_gives_one_line_and_a_failure_status()
    {
        using var scratch = new TempFolder("lanecross-boot");
        string data = scratch.Path;
        // SDL has no video driver of this name, so opening the window fails even where a display
        // exists.
        var run = GameProcess.Run(["--frames", "5", "--data-dir", data],
            new Dictionary<string, string> { ["SDL_VIDEODRIVER"] = "nonesuch", ["ALSOFT_DRIVERS"] = "null" });
        Assert.Equal(GameLauncher.BootFailed, run.ExitCode);
        Assert.Single(run.Errors.Split('\n'), l => l.StartsWith("LaneCross: could not open the game window", StringComparison.Ordinal));
    }

    [DisplayFact]
    public void An_unknown_scene_is_named_and_refused()
    {
        using var scratch = new TempFolder("lanecross-scene");
        string data = scratch.Path;
        var run = GameProcess.Run(["--scene", "Nowhere", "--frames", "5", "--data-dir", data],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("no scene is called \"Nowhere\"", run.Errors);
    }

    [DisplayFact]
    public void A_screenshot_that_cannot_be_written_is_named_and_fails_the_run_without_a_crash()
    {
        using var scratch = new TempFolder("lanecross-badshot");
        string data = scratch.Path;
        // A plain file where the screenshot's folder should be.
        string blocker = Path.Combine(data, "not-a-folder");
        File.WriteAllText(blocker, "");
        // No folder can be made beneath a plain file, so saving fails on any file system, whatever
        // the user's rights.
        string shot = Path.Combine(blocker, "shot.png");
        var run = GameProcess.Run(["--scene", "Demo", "--frames", "3", "--screenshot", shot, "--data-dir", data],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });
        Assert.Equal(GameLauncher.ScreenshotFailed, run.ExitCode);
        Assert.Contains(shot, run.Output + run.Errors);
        Assert.DoesNotContain("Unhandled exception", run.Errors);
    }

    [Theory]
    [InlineData("5 pointer sideways 1 2\n", "input.txt:1: unknown pointer action")]
    [InlineData("# fine\n3 key down NoSuchKey\n", "input.txt:2: unknown key")]
    [InlineData("1 key down Enter\n2 key down A,Enter\n", "input.txt:2: unknown key \"A,Enter\"")]
    [InlineData("4 key up Escape,F11\n", "input.txt:1: unknown key \"Escape,F11\"")]
    public void A_broken_input_script_is_refused_naming_its_file_and_line(string script, string expected)
    {
        using var scratch = new TempFolder("lanecross-script");
        string folder = scratch.Path;
        string file = Path.Combine(folder, "input.txt");
        File.WriteAllText(file, script);
        var run = GameProcess.Run(["--input", file, "--frames", "3", "--data-dir", folder]);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(expected, run.Errors);
    }

    /// <summary>
    /// Reading /dev/zero never ends, and opening a pipe that has no writer blocks, so the kind of
    /// file must be checked before it is read. Otherwise the run would hang until GameProcess stops
    /// it with a timeout.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "named pipe or device")]
    [InlineData("pipe", "named pipe or device")]
    [InlineData("folder", "a folder")]
    public void An_input_script_that_is_no_plain_file_is_refused_before_the_window_opens(string what, string expected)
    {
        using var scratch = new TempFolder("lanecross-script-kind");
        // A name starting with a slash is used as it is; the others are created in the scratch
        // folder.
        string input = what.StartsWith('/') ? what : Path.Combine(scratch.Path, what);
        if (what == "folder")
            Directory.CreateDirectory(input);
        if (what == "pipe")
            System.Diagnostics.Process.Start("mkfifo", [input])!.WaitForExit();
        var run = GameProcess.Run(["--input", input, "--frames", "3", "--data-dir", scratch.Path]);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains(input, run.Errors);
        Assert.Contains(expected, run.Errors);
    }
}
