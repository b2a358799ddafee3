using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

public sealed class SynthesizedAudioTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly CapturedLog log = new();

    public SynthesizedAudioTests()
    {
        Application.SetAssetsDirectory(scratch.File("assets"));
        Application.SetDataDirectory(scratch.File("data"));
        Engine.Resources.ClearCache();
        SynthesizedAudio.Register();
    }

    public void Dispose()
    {
        Engine.Resources.ClearCache();
        SynthesizedAudio.Forget();
        Application.SetAssetsDirectory(null);
        Application.SetDataDirectory(null);
        log.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void A_sound_path_with_a_source_plays_the_rendered_clip_and_caches_it_in_the_data_folder()
    {
        scratch.Write("assets/sound/se/Beep.txt", "effect interface\nlayer\nfreq 660\nenv 0.002 0.05 0.05\n");

        var clip = Engine.Resources.LoadAudioClip("sound/se/Beep");

        Assert.False(clip.IsMissing);
        Assert.Equal(44100, clip.Frequency);
        Assert.InRange(clip.Length, 0.05f, 0.2f);
        Assert.Single(Directory.GetFiles(scratch.File("data/" + SynthesizedAudio.CacheFolderName)));
    }

    [Fact]
    public void A_broken_source_is_logged_with_file_and_line_and_its_clip_is_silent()
    {
        scratch.Write("assets/sound/se/Bad.txt", "effect interface\nlayer\nwave kazoo\n");

        var clip = Engine.Resources.LoadAudioClip("sound/se/Bad");

        Assert.True(clip.IsMissing);
        Assert.Empty(clip.Samples);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Bad.txt:3:") && l.Message.Contains("kazoo"));
    }

    [Fact]
    public void Paths_outside_the_sound_folder_are_left_to_other_providers()
    {
        scratch.Write("assets/music/Beep.txt", "effect interface\nlayer\n");
        Assert.True(Engine.Resources.LoadAudioClip("music/Beep").IsMissing);
    }
}
