using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

public sealed class MusicRendererTests
{
    // A pad held over the loop end and an echo both ring past it: exactly what makes a seam click.
    private const string RingingPiece =
        "music\ntempo 120\nsteps 4\nbars 2\necho 0.75 0.5\nvoice pad\nwave saw\nenv 0.01 0.2 0.8 1.5\ngate 1\necho 0.6\n" +
        "pattern p | . . . . | . . 1 - |\nplay p\ndrum crash\npattern p | . . . . | . . . x |\nplay p\n";

    [Fact]
    public void A_looping_piece_folds_its_ringing_tail_into_its_start_so_the_seam_is_smooth()
    {
        var clip = ClipRenderer.Render(ClipSourceParser.Parse("p", "p", RingingPiece));

        Assert.Equal(4 * 44100, clip.Frames);
        Assert.True(LoopSeam.Roughness(clip.Samples, clip.Channels) <= 1f);
        // The tail is really there: the first beat carries the release of the last note.
        Assert.True(clip.Samples.Take(4410).Max(s => Math.Abs((int)s)) > 1000);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("reverb 1.2\n", "reverb 0.5\n")]
    // Half a turn a second: whole turns in the loop and in the piece played on alike.
    [InlineData("chorus 0.5 3\n", "chorus 0.7\n")]
    public void A_folded_loop_sounds_exactly_like_the_piece_playing_on_into_its_next_round(string bus, string send)
    {
        // The bus's reverb and chorus ring and swing across the seam like the echo does.
        string piece = RingingPiece.Replace("echo 0.75 0.5\n", "echo 0.75 0.5\n" + bus).Replace("echo 0.6\n", "echo 0.6\n" + send);
        var looped = MusicRenderer.Render(ClipSourceParser.Parse("p", "p", piece).Music!);
        var twice = ClipSourceParser.Parse("p", "p", piece.Replace("bars 2", "bars 4")).Music!;
        twice.Loop = false;
        var playedOn = MusicRenderer.Render(twice);

        float worst = 0;
        for (int i = 0; i < looped.Length; i++) worst = Math.Max(worst, Math.Abs(looped[i] - playedOn[looped.Length + i]));
        // Echoes are followed until they fall 60 dB; what is left after that may differ.
        Assert.True(worst < 1e-3f * Loudness.Peak(looped), $"differs by {worst}");
    }

    // One bar of introduction that rings into the loop, then a two-bar loop whose end rings round into its start.
    private const string IntroPiece =
        "music\ntempo 120\nsteps 4\nbars 3\nintro 1\necho 0.75 0.5\nvoice pad\nwave saw\nenv 0.01 0.2 0.8 1.5\ngate 1\necho 0.6\n" +
        "pattern i | 5 - - - |\npattern p | 1 . 3 . | . . 1 - |\nplay i p\ndrum crash\npattern i | . . . x |\npattern p | x . . . | . . . x |\nplay i p\n";

    [Fact]
    public void An_introduction_plays_once_and_the_loop_after_it_sounds_like_every_later_round()
    {
        var spec = ClipSourceParser.Parse("p", "p", IntroPiece).Music!;
        var looped = MusicRenderer.Render(spec);
        // The piece played on for three rounds of its loop: the intro's bar, then p p p.
        var playedOn = ClipSourceParser.Parse("p", "p", IntroPiece.Replace("bars 3\nintro 1", "bars 7\nloop no")
            .Replace("play i p\n", "play i p p p\n")).Music!;
        var reference = MusicRenderer.Render(playedOn);
        int loopStart = MusicRenderer.LoopStartFrame(spec), end = MusicRenderer.FrameCount(spec), length = end - loopStart;

        Assert.Equal(2 * 44100, loopStart);
        float peak = Loudness.Peak(looped);
        // Up to the hand-over the introduction is the piece's own start; the loop is the third round exactly.
        Assert.True(WorstDifference(looped, 0, reference, 0, 2 * (loopStart - 2000)) < 1e-4f * peak);
        Assert.True(WorstDifference(looped, 2 * loopStart, reference, 2 * (loopStart + 2 * length), 2 * length) < 1e-3f * peak);
        var clip = ClipRenderer.Render(ClipSourceParser.Parse("p", "p", IntroPiece));
        Assert.Equal(loopStart, clip.LoopStart);
        Assert.True(LoopSeam.Roughness(clip.Samples, clip.Channels, clip.LoopStart) <= 1f);
        // The way in from the introduction is as smooth as the way round: no step there steeper than those about it.
        Assert.True(SteepestStep(clip.Samples, loopStart - 4, loopStart + 4) <= SteepestStep(clip.Samples, loopStart - 441, loopStart + 441));
    }

    private static int SteepestStep(short[] stereo, int from, int to)
    {
        int steepest = 64;
        for (int f = from; f < to; f++)
            for (int c = 0; c < 2; c++) steepest = Math.Max(steepest, Math.Abs(stereo[2 * (f + 1) + c] - stereo[2 * f + c]));
        return steepest;
    }

    private static float WorstDifference(float[] a, int atA, float[] b, int atB, int count)
    {
        float worst = 0;
        for (int i = 0; i < count; i++) worst = Math.Max(worst, Math.Abs(a[atA + i] - b[atB + i]));
        return worst;
    }

    [Fact]
    public void The_seam_check_catches_a_note_cut_off_at_the_loop_end()
    {
        var source = ClipSourceParser.Parse("p", "p",
            "music\ntempo 120\nsteps 4\nbars 1\nvoice a\nwave sine\nenv 0.01 0.1 0.8 0.5\ngate 1\npattern p | . . 1 - |\nplay p\n");
        source.Music!.Loop = false;
        var cut = MusicRenderer.Render(source.Music).AsSpan(0, 2 * 88200);
        Loudness.Level(cut, 2, 44100, ClipKind.Music);

        Assert.True(LoopSeam.Roughness(Loudness.ToPcm(cut), 2) > 1f);
    }

    [Fact]
    public void A_piece_renders_the_same_every_time()
    {
        var first = ClipRenderer.Render(ClipSourceParser.Parse("p", "p", RingingPiece));
        var second = ClipRenderer.Render(ClipSourceParser.Parse("p", "p", RingingPiece));
        Assert.Equal(first.Samples, second.Samples);
    }

    [Fact]
    public void A_jingle_plays_once_and_ends_soon_after_its_last_sound()
    {
        var clip = ClipRenderer.Render(ClipSourceParser.Parse("j", "j",
            "music jingle\ntempo 120\nsteps 4\nbars 1\necho 0.5 0.3\nvoice a\nenv 0.01 0.1 0.5 0.2\npattern p | 1 . . . |\nplay p\n"));

        Assert.False(clip.Loops);
        Assert.InRange(clip.Seconds, 0.3f, 2.5f);
        Assert.Equal(0, clip.Samples[^1]);
    }

    [Theory]
    [InlineData("music\ntempo 120\nsteps 4\nbars 1\nvoice a\nenv 0.01 0.1 0.5 0.2\npattern p | 1 . . . |\nplay p\n")]
    [InlineData("music jingle\ntempo 120\nsteps 4\nbars 2\necho 0.5 0.6\nvoice a\nenv 0.01 0.1 0.5 0.7\necho 0.8\npattern p | 1 - 3 . | 5 . . . |\nplay p\n")]
    [InlineData("music jingle\ntempo 90\nsteps 4\nbars 1\ndrum crash\ndecay 1.5\npattern p | . . . x |\nplay p\n")]
    public void A_pieces_length_is_known_from_its_source_before_it_renders(string text)
    {
        var source = ClipSourceParser.Parse("p", "p", text);

        var (frames, frequency, channels) = ClipRenderer.Shape(source);
        var clip = ClipRenderer.Render(source);

        Assert.Equal((clip.Frames, clip.Frequency, clip.Channels), (frames, frequency, channels));
    }
}
