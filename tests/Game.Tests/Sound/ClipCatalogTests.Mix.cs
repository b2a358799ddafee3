/*
 * Measures each piece's balance, kick pitch and time before repeating, and each clip's loudness on
 * a small speaker. Some tests work on the finished samples from Render, others on the music spec
 * that library.Value.Plan gives for the same name. Both come from lazy static values, so the
 * catalogue is rendered once and shared by the tests. Limits are constants, except the repeat
 * time, which is looked up per piece in DistinctSeconds.
 */
using LaneCross.Engine.Audio.Synthesis;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Sound;

/// <summary>The mix as a small speaker plays it: what carries the piece is heard, and the low end does not take over.</summary>
public sealed partial class ClipCatalogTests
{
    // A laptop's speaker gives out under about 300 Hz; what is lost there must not be what the clip is.
    private const double MostLostOnASmallSpeaker = 4;
    /// <summary>
    /// A fraction of the total power, so 0.4 is 40%; the test requires strictly less.
    /// </summary>
    private const double MostPowerBelow200Hz = 0.4;
    /// <summary>
    /// In LU: a signature part may be up to this much quieter than the mix.
    /// </summary>
    private const double SignatureUnderTheMix = 6;
    /// <summary>
    /// In Hz. KickBody answers in steps of 0.5, so 53 passes and 52.5 fails.
    /// </summary>
    private const float LowestKick = 53;

    // How long each piece runs before it repeats itself: a quest's music at least 90 s, the two heard most at
    // least 120 s, the menus and story at least 60 s. The jingles are short by nature.
    private static readonly Dictionary<string, double> DistinctSeconds = new()
    {
        ["bgm/BATTLE"] = 120,
        ["bgm/BOSS"] = 120,
        ["bgm/TITLE"] = 60,
        ["bgm/SYUUGEKI"] = 90,
        ["bgm/OUKOKUGUN"] = 90,
        ["bgm/KISEISEIBUTU"] = 90,
        ["bgm/SHINGUN"] = 90,
        ["bgm/MAKAIYAMA"] = 90,
        ["bgm/ASYA"] = 90,
        ["bgm/GAISEN"] = 90,
        ["bgm/URAGIRI"] = 90,
        ["bgm/HOPE"] = 90,
        ["bgm/BOSS_LAST"] = 90,
        ["bgm/MOGISEN"] = 90,
        ["bgm/UI"] = 60,
        ["bgm/STAFFROLL"] = 60,
        ["bgm/JINGLE_WIN"] = 0,
        ["bgm/JINGLE_LOSE"] = 0,
    };

    [Fact]
    public void Every_piece_has_its_length_stated_and_every_quests_music_is_a_battle_piece()
    {
        var pieces = Enum.GetValues<BGMData>().Where(m => m != BGMData.None).Select(m => "bgm/" + m);
        // Both sides are sorted and compared whole, so a piece without a length fails, and so does
        // a length without a piece.
        Assert.Equal(pieces.Order(), DistinctSeconds.Keys.Order());
        using var database = new SQLite.SQLiteConnection(RepositoryFiles.ShippedDatabase, SQLite.SQLiteOpenFlags.ReadOnly);
        // A quest set to a 60-second piece such as UI fails here, and a number with no entry in
        // the table throws KeyNotFoundException.
        foreach (int music in database.QueryScalars<int>("SELECT DISTINCT bgm FROM m_quest"))
            Assert.True(DistinctSeconds[$"bgm/{(BGMData)music}"] >= 90, $"{(BGMData)music} plays in a quest");
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    [MemberData(nameof(MusicNames))]
    public void A_clip_keeps_its_loudness_through_a_small_speaker(string name)
    {
        var clip = Render(name);
        // Scales 16-bit samples so that 32767 becomes 1.
        var floats = clip.Samples.Select(s => s / 32767f).ToArray();

        double loss = LoudnessMeter.SmallSpeakerLoss(floats, clip.Channels, clip.Frequency);
        Assert.True(loss <= MostLostOnASmallSpeaker, $"{name} loses {loss:0.0} LU through a 300 Hz high-pass");
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_pieces_low_end_leaves_room_for_the_rest(string name)
    {
        var clip = Render(name);
        var floats = clip.Samples.Select(s => s / 32767f).ToArray();

        double share = LoudnessMeter.ShareBelow200Hz(floats, clip.Channels, clip.Frequency);
        Assert.True(share < MostPowerBelow200Hz, $"{name} has {share:P0} of its power below 200 Hz");
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_pieces_signature_parts_are_heard_in_its_mix(string name)
    {
        var spec = library.Value.Plan(name)!.Source.Music!;
        var gaps = MixBalance.SignatureGaps(spec);

        // Assert.All passes on an empty list, so a piece with no signature part has to be caught
        // here.
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.True(gap.Gap <= SignatureUnderTheMix, $"{name}'s {gap.Part} sits {gap.Gap:0.0} LU under the mix"));
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_pieces_kick_is_pitched_where_a_speaker_can_play_it(string name)
    {
        var spec = library.Value.Plan(name)!.Source.Music!;

        foreach (var kick in spec.Tracks.Where(t => t.Instrument.Drum == DrumKind.Kick))
        {
            // The drum is rendered alone with the track's own tune and decay, so nothing else in
            // the mix affects the pitch. A piece without a kick passes.
            var hit = DrumKit.Render(DrumKind.Kick, spec.SampleRate, 1, kick.Instrument.Tune, kick.Instrument.DecayScale);
            float body = KickBody(hit, spec.SampleRate);
            Assert.True(body >= LowestKick, $"{name}'s {kick.Name} booms at {body:0} Hz");
        }
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void A_piece_plays_long_enough_before_it_repeats_itself(string name)
    {
        var clip = Render(name);
        var spec = library.Value.Plan(name)!.Source.Music!;
        // A clip that plays once has no repeat to measure.
        if (!clip.Loops) return;

        double distinct = Repetition.DistinctSeconds(clip.Samples, clip.Channels, clip.Frequency, clip.LoopStart, spec.BarSeconds);
        Assert.True(distinct >= DistinctSeconds[name], $"{name} repeats itself after {distinct:0} s");
    }

    // The kick's note once its click and sweep are over: the strongest frequency from 60 to 200 ms.
    private static float KickBody(float[] hit, int rate)
    {
        // At 44100 Hz this is roughly samples 2646 to 8820, or up to the end of a shorter hit.
        int from = (int)(0.06 * rate), to = Math.Min(hit.Length, (int)(0.2 * rate));
        float best = 0;
        // Starting below zero lets the first frequency win even with no power, so a silent hit
        // returns 30 Hz and fails the LowestKick check.
        double bestPower = -1;
        // Tries 241 frequencies; a step of 0.5 is exact in a float, so no rounding error builds
        // up.
        for (float f = 30; f <= 150; f += 0.5f)
        {
            double re = 0, im = 0, w = 2 * Math.PI * f / rate;
            // Correlates the hit with a cosine and a sine at f. The sum of their squares is the
            // power there, whatever the phase of the wave.
            for (int n = from; n < to; n++) (re, im) = (re + hit[n] * Math.Cos(w * n), im + hit[n] * Math.Sin(w * n));
            // The strict comparison keeps the lower frequency on a tie.
            if (re * re + im * im > bestPower) (best, bestPower) = (f, re * re + im * im);
        }
        return best;
    }
}
