using LaneCross.Engine.Audio.Synthesis;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Sound;

/// <summary>Renders every clip the game names and checks what a listener would notice: length, level, clipping, clicks.</summary>
public sealed partial class ClipCatalogTests
{
    private static readonly List<string> problems = [];
    private static readonly Lazy<ClipLibrary> library = new(() =>
        new ClipLibrary(Path.Combine(RepositoryFiles.Assets, "sound"), cacheFolder: null, problem =>
        {
            lock (problems) problems.Add(problem);
        }));
    private static readonly Lazy<IReadOnlyDictionary<string, SynthesizedClip?>> clips = new(() => library.Value.LoadAll(library.Value.Names()));

    public static TheoryData<string> EffectNames() =>
        [.. Enum.GetValues<SoundManager.SEData>().Where(e => e != SoundManager.SEData.None).Select(e => "se/" + e)];

    public static TheoryData<string> MusicNames() =>
        [.. Enum.GetValues<BGMData>().Where(m => m != BGMData.None).Select(m => "bgm/" + m)];

    [Fact]
    public void Every_clip_source_parses()
    {
        _ = clips.Value;
        Assert.Empty(problems);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    [MemberData(nameof(MusicNames))]
    public void A_clip_is_levelled_to_its_kind_and_never_reaches_full_scale(string name)
    {
        var clip = Render(name);
        var floats = clip.Samples.Select(s => s / 32767f).ToArray();

        Assert.True(Loudness.Peak(floats) <= 0.9f, $"{name} peaks at {Loudness.ToDecibels(Loudness.Peak(floats)):0.0} dB");
        float level = Loudness.ToDecibels(Loudness.Measure(floats, clip.Channels, clip.Frequency, clip.Kind));
        Assert.InRange(level, Loudness.TargetDecibels(clip.Kind) - 1.5f, Loudness.TargetDecibels(clip.Kind) + 1f);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void An_effect_is_short_and_plays_once(string name)
    {
        var clip = Render(name);

        // Jingles are little pieces of music and keep their stereo.
        Assert.Equal(clip.Kind == ClipKind.Jingle ? 2 : 1, clip.Channels);
        Assert.False(clip.Loops);
        float longest = clip.Kind == ClipKind.Jingle ? 6f : 2f;
        Assert.InRange(clip.Seconds, 0.05f, longest);
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_piece_runs_its_length_and_loops_without_a_click(string name)
    {
        var clip = Render(name);

        Assert.Equal(2, clip.Channels);
        if (name is "bgm/JINGLE_LOSE") Assert.InRange(clip.Seconds, 2f, 12f);
        else if (name is "bgm/JINGLE_WIN") Assert.InRange(clip.Seconds, 2f, 15f);
        else Assert.InRange(clip.Seconds, 30f, 180f);
        // The defeat jingle is played once; everything else is played looping.
        Assert.Equal(name != "bgm/JINGLE_LOSE", clip.Loops);
        if (clip.Loops) Assert.True(LoopSeam.Roughness(clip.Samples, clip.Channels, clip.LoopStart) <= 1f, $"{name} clicks at its loop seam");
        // The loop goes back to the bar after the introduction, or to the top.
        var spec = library.Value.Plan(name)!.Source.Music!;
        double loopAt = clip.Loops ? spec.IntroBars * spec.BarSeconds : 0;
        Assert.Equal(loopAt, clip.LoopStart / (double)clip.Frequency, 1e-4);
        Assert.InRange(clip.LoopStart, 0, clip.Frames - 1);
    }

    [Fact]
    public void The_victory_fanfare_plays_once_and_its_bed_loops_after_it()
    {
        var clip = Render("bgm/JINGLE_WIN");
        var spec = library.Value.Plan("bgm/JINGLE_WIN")!.Source.Music!;

        Assert.True(clip.Loops);
        Assert.True(spec.IntroBars > 0);
        Assert.Equal(MusicRenderer.LoopStartFrame(spec), clip.LoopStart);
        Assert.InRange(clip.LoopStart / (float)clip.Frequency, 2f, clip.Seconds - 4f);
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    [MemberData(nameof(MusicNames))]
    public void A_clips_length_rate_and_channels_are_known_from_its_source_before_it_renders(string name)
    {
        var clip = Render(name);
        var plan = library.Value.Plan(name)!;

        Assert.Equal((clip.Frames, clip.Frequency, clip.Channels), (plan.Frames, plan.Frequency, plan.Channels));
    }

    [Fact]
    public void The_death_and_voice_cries_all_sound_different()
    {
        var voices = Enum.GetValues<SoundManager.SEData>().Where(e => e != SoundManager.SEData.None)
            .Select(e => Render("se/" + e)).Where(c => c.Kind == ClipKind.Voice).ToList();
        var fingerprints = voices.Select(c => SoundFingerprint.Of(c.Samples, c.Channels, c.Frequency)).ToList();

        Assert.Equal(31, voices.Count);
        var closest = (from i in Enumerable.Range(0, voices.Count)
                       from j in Enumerable.Range(i + 1, voices.Count - i - 1)
                       select (Similarity: SoundFingerprint.Similarity(fingerprints[i], fingerprints[j]), Pair: $"{voices[i].Name} ~ {voices[j].Name}"))
                      .OrderByDescending(p => p.Similarity).ToList();
        var near = string.Join(", ", closest.TakeWhile(p => p.Similarity >= SimilarityLimit).Select(p => $"{p.Pair} ({p.Similarity:0.000})"));
        Assert.True(closest[0].Similarity < SimilarityLimit, $"these sound alike: {near}");
    }

    // A cry copied with its pitch moved a semitone scores about 0.94-0.98, two cries of one recipe with other
    // vowels about 0.90; the closest two cries of different recipes (throat, vibrato, effort and breath, vowel
    // glide) about 0.79. Above this limit a pair is nearly one recipe.
    private const double SimilarityLimit = 0.83;

    private static readonly string[] Blows = ["se/Hit", "se/HumerHit", "se/SwordHit", "se/ArrowHit"];

    [Fact]
    public void The_four_blows_of_a_battle_sound_different_and_speak_in_the_middle_of_the_spectrum()
    {
        var clips = Blows.Select(Render).ToList();
        var fingerprints = clips.Select(c => SoundFingerprint.Of(c.Samples, c.Channels, c.Frequency)).ToList();
        var faults = new List<string>();

        for (int i = 0; i < clips.Count; i++)
        {
            double middle = SoundFingerprint.ShareBetween(clips[i].Samples, clips[i].Frequency, 600, 4000);
            if (middle < BlowMiddleShare) faults.Add($"{Blows[i]} has {middle:P0} of its power in 600-4000 Hz");
            for (int j = i + 1; j < clips.Count; j++)
            {
                double similarity = SoundFingerprint.Similarity(fingerprints[i], fingerprints[j]);
                if (similarity >= BlowSimilarityLimit) faults.Add($"{Blows[i]} ~ {Blows[j]} sound alike ({similarity:0.000})");
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    // Where the ear finds a blow in the din of a battle and a phone's speaker still plays it; two blows as alike
    // as a copy at another pitch (0.94 or more) would be heard as one.
    private const double BlowMiddleShare = 0.35;
    private const double BlowSimilarityLimit = 0.9;

    private static SynthesizedClip Render(string name) =>
        clips.Value.TryGetValue(name, out var clip) && clip != null ? clip : throw new Xunit.Sdk.XunitException($"{name} did not render");
}
