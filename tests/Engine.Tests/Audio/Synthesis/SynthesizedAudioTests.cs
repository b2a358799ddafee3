/*
 * Drives SynthesizedAudio from outside: a test writes text sources into a scratch assets folder,
 * loads them by path through Engine.Resources, and looks at the clip, the cache folder and the
 * captured log. Loading gives a clip whose samples are rendered only when they are read, so the
 * order of load, checks and read matters in these tests. The engine is reached through static
 * calls, so the constructor resets it and points it at fresh folders for each test.
 */
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

public sealed class SynthesizedAudioTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly CapturedLog log = new();

    public SynthesizedAudioTests()
    {
        EngineState.Reset();
        Application.SetAssetsDirectory(scratch.File("assets"));
        Application.SetDataDirectory(scratch.File("data"));
        SynthesizedAudio.Register();
    }

    public void Dispose()
    {
        // Background loading is waited out before the log and the scratch folder it could still be
        // using are disposed.
        BackgroundClipLoader.WaitUntilIdle();
        log.Dispose();
        scratch.Dispose();
    }

    private string CacheFolder => scratch.File("data/" + SynthesizedAudio.CacheFolderName);

    [Fact]
    public void A_sound_path_with_a_source_gives_a_clip_that_renders_when_first_played_and_caches_it_in_the_data_folder()
    {
        scratch.Write("assets/sound/se/Beep.txt", "effect interface\nlayer\nfreq 660\nenv 0.002 0.05 0.05\n");

        var clip = Engine.Resources.LoadAudioClip("sound/se/Beep");

        Assert.False(clip.IsMissing);
        Assert.False(clip.IsLoaded);
        // Checked before Samples is touched: reading them on a later line is what renders the clip
        // and writes the cache file.
        Assert.False(Directory.Exists(CacheFolder));
        Assert.Equal(44100, clip.Frequency);
        Assert.InRange(clip.Length, 0.05f, 0.2f);

        Assert.Equal(clip.FrameCount, clip.Samples.Length);
        Assert.Contains(clip.Samples, s => s != 0);
        Assert.Single(Directory.GetFiles(CacheFolder));
    }

    [Fact]
    public void A_clip_cached_earlier_is_read_back_with_the_same_samples()
    {
        scratch.Write("assets/sound/bgm/Hum.txt", "music\ntempo 120\nbars 1\nvoice a\nwave sine\npattern a | 1 - 3 - 5 - 8 - |\nplay a\n");
        // Reading Samples here, not just loading the clip, is what puts the cache file on disk.
        var rendered = Engine.Resources.LoadAudioClip("sound/bgm/Hum").Samples;
        // Both the resource cache and the synthesizer's own memory are dropped, so that the second
        // load has to start over instead of handing back the first clip.
        Engine.Resources.ClearCache();
        SynthesizedAudio.Forget();

        var again = Engine.Resources.LoadAudioClip("sound/bgm/Hum");

        // One bar of four beats at tempo 120 lasts 4 × 0.5 = 2 seconds, so 88200 frames.
        Assert.Equal(2 * 44100, again.FrameCount);
        Assert.Equal(rendered, again.Samples);
    }

    [Fact]
    public void Clips_planned_ahead_side_by_side_are_the_ones_later_loads_give_and_a_broken_one_is_logged_once()
    {
        var names = Enumerable.Range(0, 12).Select(i => $"se/Beep{i}").ToList();
        // Each source gets its own frequency, 400, 420 and so on up to 620.
        foreach (var name in names)
            scratch.Write($"assets/sound/{name}.txt", $"effect interface\nlayer\nfreq {400 + 20 * names.IndexOf(name)}\nenv 0.002 0.05 0.05\n");
        scratch.Write("assets/sound/se/Bad.txt", "effect interface\nlayer\nwave kazoo\n");

        // The last two entries must not stop the rest: one source does not parse, and one path
        // lies outside the sound folder.
        SynthesizedAudio.PlanAhead([.. names.Select(n => "sound/" + n), "sound/se/Bad", "Textures/not-a-sound"]);
        // Gone from disk, so only what was planned ahead can answer the loads below.
        Directory.Delete(scratch.File("assets/sound"), recursive: true);
        var clips = names.Select(n => Engine.Resources.LoadAudioClip("sound/" + n)).ToList();
        var bad = Engine.Resources.LoadAudioClip("sound/se/Bad");

        Assert.All(clips, c => Assert.False(c.IsMissing || c.IsLoaded));
        // Twelve names must give twelve different clips; plans mixed up between names would lower
        // the count.
        Assert.Equal(names.Count, clips.Distinct().Count());
        Assert.True(bad.IsMissing);
        Assert.Contains("Bad.txt:3:", Assert.Single(log.Lines, l => l.Level == LogLevel.Error).Message);
    }

    [Theory]
    [InlineData("se/Bad", "effect interface\nlayer\nwave kazoo\n", "Bad.txt:3:", "kazoo")]
    // A sharp on the seventh of harmonic minor is refused as a slip, the same way.
    [InlineData("bgm/Slip", "music\nsteps 4\nbars 1\nkey C harmonic\nvoice a\npattern p | 1 #7, 1 2 |\nplay p\n", "Slip.txt:6:", "'#7,'")]
    public void A_broken_source_is_logged_with_file_and_line_and_its_clip_is_silent_while_the_others_play(
        string name, string source, string place, string word)
    {
        scratch.Write($"assets/sound/{name}.txt", source);
        scratch.Write("assets/sound/se/Beep.txt", "effect interface\nlayer\nfreq 660\nenv 0.002 0.05 0.05\n");

        var clip = Engine.Resources.LoadAudioClip("sound/" + name);
        // The second load of the same path is there to show that the error is not logged again.
        _ = Engine.Resources.LoadAudioClip("sound/" + name);
        var other = Engine.Resources.LoadAudioClip("sound/se/Beep");

        Assert.True(clip.IsMissing);
        Assert.Empty(clip.Samples);
        var error = Assert.Single(log.Lines, l => l.Level == LogLevel.Error);
        Assert.Contains(place, error.Message);
        Assert.Contains(word, error.Message);
        Assert.False(other.IsMissing);
        Assert.Contains(other.Samples, s => s != 0);
    }

    [Fact]
    public void Paths_outside_the_sound_folder_are_left_to_other_providers()
    {
        // The file does exist, so a missing clip can only come from its folder, not from an absent
        // source.
        scratch.Write("assets/music/Beep.txt", "effect interface\nlayer\n");
        Assert.True(Engine.Resources.LoadAudioClip("music/Beep").IsMissing);
    }
}
