/*
 * Runs the game as a child process on its Tone scene, with the OpenAL Soft backend chosen through
 * environment variables. The game is judged from outside: by its exit code, its printed text and,
 * for the wave backend, the sound file it leaves. Each test has its own temporary folder, which
 * also serves as the game's data folder.
 */
using Xunit;

namespace LaneCross.Desktop.Tests;

public class SoundOutputTests
{
    [DisplayFact]
    public void A_tone_played_by_the_game_reaches_the_sound_device_at_its_pitch()
    {
        using var scratch = new TempFolder("lanecross-wave");
        string folder = scratch.Path;
        string wave = Path.Combine(folder, "out.wav");
        string config = Path.Combine(folder, "alsoft.conf");
        // The wave backend writes the mix to this file instead of a device, so the config has to
        // exist before the game starts.
        File.WriteAllText(config, $"[wave]\nfile={wave}\n");

        var run = GameProcess.Run(["--scene", "Tone", "--frames", "45", "--data-dir", Path.Combine(folder, "data")],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "wave", ["ALSOFT_CONF"] = config });

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.DoesNotContain("No sound device", run.Output + run.Errors);
        var captured = WaveFile.Read(wave);
        // Checked before the pitch because a silent capture has no zero crossings and would only
        // show up as 0 Hz.
        Assert.True(captured.Peak > 0.1f, $"the captured sound is nearly silent (peak {captured.Peak})");
        // Two percent either way allows 431.2 to 448.8 Hz.
        Assert.InRange(captured.ToneFrequency(), 440 * 0.98, 440 * 1.02);
    }

    [DisplayFact]
    public void Without_a_sound_device_the_game_runs_silent_and_says_so_once()
    {
        using var scratch = new TempFolder("lanecross-silent");
        string data = scratch.Path;
        // No backend has this name, so opening a device fails even on a machine with a sound card.
        var run = GameProcess.Run(["--scene", "Tone", "--frames", "5", "--data-dir", data],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "nonesuch" });

        Assert.True(run.ExitCode == 0, run.Errors);
        string all = run.Output + run.Errors;
        Assert.Equal(1, all.Split('\n').Count(l => l.Contains("No sound device")));
    }

    [NoSoundCardFact]
    public void Without_a_sound_card_the_ALSA_library_prints_nothing_before_our_line()
    {
        using var scratch = new TempFolder("lanecross-nocard");
        string data = scratch.Path;
        var run = GameProcess.Run(["--scene", "Tone", "--frames", "5", "--data-dir", data],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "alsa" });

        Assert.True(run.ExitCode == 0, run.Errors);
        string all = run.Output + run.Errors;
        Assert.DoesNotContain("ALSA lib", all);
        Assert.Equal(1, all.Split('\n').Count(l => l.Contains("No sound device")));
    }

    [DisplayFact]
    public void The_null_sound_backend_plays_without_complaint()
    {
        using var scratch = new TempFolder("lanecross-null");
        string data = scratch.Path;
        // The null backend opens a device that discards the sound, so the warning must stay away.
        var run = GameProcess.Run(["--scene", "Tone", "--frames", "5", "--data-dir", data],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "null" });
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.DoesNotContain("No sound device", run.Output + run.Errors);
    }
}
