/*
 * Checks how ClipSourceParser turns the text of a sound into notes and timings, and how it refuses
 * a text that is wrong. The refusals are one table of sources, each with the line and words its
 * error must carry. The other tests parse short pieces and read the events of the first track,
 * where notes are MIDI numbers with C4 as 60. Most of them build on Piece, a header whose key and
 * step count decide what the patterns after it mean.
 */
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

public sealed class ClipSourceParserTests
{
    private const string Piece = "music\ntempo 120\nsteps 4\nbars 2\nkey D dorian\n";

    [Theory]
    [InlineData("", 1, "empty")]
    [InlineData("sound\n", 1, "starts with")]
    [InlineData("effect loud\n", 1, "is not one of")]
    [InlineData("effect battle\n", 1, "at least one 'layer'")]
    [InlineData("effect battle\nfreq 440\n", 2, "must follow a 'layer'")]
    [InlineData("effect battle\nlayer\nwave kazoo\n", 3, "'kazoo'")]
    [InlineData("effect battle\nlayer\n\n# a comment\nfreq loud\n", 5, "not a number")]
    [InlineData("effect voice\nlayer\nvowels x@0\n", 3, "not a vowel")]
    [InlineData("effect voice\nlayer\nbend 0@0.2 3@0.1\n", 3, "time order")]
    [InlineData(Piece + "voice a\npattern p | 1 2 3 |\nplay p\n", 7, "3 steps")]
    [InlineData(Piece + "voice a\npattern p | 1 2 3 q |\nplay p\n", 7, "'q'")]
    [InlineData(Piece + "voice a\npattern p | - 2 3 4 |\nplay p\n", 7, "no note sounds")]
    [InlineData(Piece + "voice a\npattern p | 1 2 3 4 |\nplay z\n", 8, "no pattern 'z'")]
    [InlineData(Piece + "voice a\npattern p | 1 2 3 4 |\nplay p+x\n", 8, "whole number of degrees")]
    [InlineData(Piece + "voice a\npattern p | 1 2 3 4 |\n", 6, "no 'play'")]
    [InlineData(Piece + "drum cowbell\n", 6, "'cowbell'")]
    [InlineData(Piece + "drum kick\npattern p | x . 1 . |\nplay p\n", 7, "drum step")]
    [InlineData("music\nkey H major\nvoice a\n", 2, "key note")]
    [InlineData(Piece + "intro 2\nvoice a\npattern p | 1 2 3 4 |\nplay p\n", 6, "past the end")]
    [InlineData(Piece + "voice a\nwave organ\npattern p | 1 2 3 4 |\nplay p\n", 7, "'organ'")]
    [InlineData(Piece + "voice a\nwave fm\nfm 3.5\npattern p | 1 2 3 4 |\nplay p\n", 8, "'fm' takes 2 to 3")]
    [InlineData(Piece + "voice a\nwave choir\nvowel x\npattern p | 1 2 3 4 |\nplay p\n", 8, "not a vowel")]
    [InlineData(Piece + "voice a\npattern p | 1 2 (3 4 |\nplay p\n", 7, "not closed")]
    [InlineData(Piece + "reverb -1\nvoice a\npattern p | 1 2 3 4 |\nplay p\n", 6, "outside")]
    [InlineData(Piece + "drum timpani\npattern p | x . X . |\nplay p p q\n", 8, "no pattern 'q'")]
    [InlineData("effect battle\nlayer\nwave pluck\n", 3, "plays notes of music")]
    [InlineData("music jingle\nintro 1\nbars 2\nvoice a\npattern p | 1 2 3 4 5 6 7 8 |\nplay p\n", 2, "plays once")]
    [InlineData("music\n", 1, "at least one")]
    // In harmonic minor the seventh is raised already: a sharp on it is the octave, never what was meant.
    [InlineData("music\nsteps 4\nbars 1\nkey C harmonic\nvoice a\npattern p | 1 #7, 1 2 |\nplay p\n", 6, "'#7,' is degree 1 of the key")]
    [InlineData(Piece + "voice a\npattern p | 1 2 b3 4 |\nplay p\n", 7, "'b3' is degree 2 of the key")]
    public void A_broken_source_names_its_file_and_line(string source, int line, string problem)
    {
        var error = Assert.Throws<ClipSourceException>(() => ClipSourceParser.Parse("Clip", "sound/se/Clip.txt", source));

        Assert.Equal(line, error.Line);
        Assert.StartsWith($"sound/se/Clip.txt:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void Degrees_follow_the_key_and_octave_marks_move_them()
    {
        // The comma lowers a degree by an octave and the apostrophe raises it: 5 is A4 (69), so 5,
        // is 57, and 1' is D5, 74. The accidentals give notes outside the key, E flat (63) and G
        // sharp (68), so they are allowed.
        var music = ClipSourceParser.Parse("p", "p", Piece + "voice a\noctave 4\npattern p | 1 3 5, 1' |\n| b2 #4 (1 3 5) C4 |\nplay p\n").Music!;
        var notes = music.Tracks[0].Events.Select(e => e.Notes).ToList();

        // D dorian: D E F G A B C.
        Assert.Equal([62], notes[0]);
        Assert.Equal([65], notes[1]);
        Assert.Equal([57], notes[2]);
        Assert.Equal([74], notes[3]);
        Assert.Equal([63], notes[4]);
        Assert.Equal([68], notes[5]);
        Assert.Equal([62, 65, 69], notes[6]);
        Assert.Equal([60], notes[7]);
    }

    [Fact]
    public void Held_steps_lengthen_the_note_before_them_and_the_play_list_repeats_to_fill_the_piece()
    {
        // At 120 a four-step bar lasts 2 s, so the one-bar pattern starts at 0, 2 and 4 s in three
        // bars. The note and its two held steps are 3 steps of 0.5 s, and gate 1 sounds all of
        // that 1.5 s.
        var music = ClipSourceParser.Parse("p", "p", "music\ntempo 120\nsteps 4\nbars 3\nvoice a\ngate 1\npattern p | 1 - - . |\nplay p\n").Music!;
        var events = music.Tracks[0].Events;

        Assert.Equal(3, events.Count);
        Assert.Equal([0.0, 2.0, 4.0], events.Select(e => Math.Round(e.Start, 3)));
        Assert.All(events, e => Assert.Equal(1.5f, e.Gate, 3));
    }

    [Fact]
    public void A_play_list_can_move_a_pattern_through_the_scale_leaving_note_names_alone()
    {
        // Shifts are counted in scale degrees, not semitones: up one moves 1 to E (64) and 5 to B
        // (71), seven semitones apart as before, while down two puts 1 and 5 on B and F, only six
        // apart. Take(8) reads the first two bars of four events each.
        var music = ClipSourceParser.Parse("p", "p", Piece + "voice a\noctave 4\npattern p | 1 3 (1 5) C4 |\nplay p+1 p-2*2\n").Music!;
        var notes = music.Tracks[0].Events.Select(e => e.Notes).ToList();

        // D dorian up a degree: E G (E B) and C4 unmoved; then down two: B, D (B, F).
        Assert.Equal([[64], [67], [64, 71], [60], [59], [62], [59, 65], [60]], notes.Take(8));
    }

    [Fact]
    public void Sharps_in_keys_and_degrees_are_not_comments()
    {
        // The first # follows a space and begins a comment; the others belong to the key and a
        // degree. The fourth of C# minor is F# (66), so #4 is 67, and a lost sharp would show as a
        // wrong note.
        var music = ClipSourceParser.Parse("p", "p", "music # a sharp piece\nsteps 2\nbars 1\nkey C# minor\nvoice a\noctave 4\npattern p | 1 #4 |\nplay p\n").Music!;
        Assert.Equal([61], music.Tracks[0].Events[0].Notes);
        Assert.Equal([67], music.Tracks[0].Events[1].Notes);
    }
}
