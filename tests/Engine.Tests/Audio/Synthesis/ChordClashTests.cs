/*
 * Checks that ChordClashes.Find reports notes of two voices held a semitone apart. Piece writes a
 * one-bar source in C major, with a pad holding one chord throughout and a tune over it, and
 * parses it for Find to examine.
 */
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

public sealed class ChordClashTests
{
    // Eighth-note steps at 120: two steps are a beat.
    private static MusicSpec Piece(string chord, string tune, string other = "") => ClipSourceParser.Parse("p", "p",
        "music\ntempo 120\nsteps 8\nbars 1\nkey C major\n" +
        $"voice pad\nsteps 1\npattern c | {chord} |\nplay c\n" +
        $"voice tune\npattern t | {tune} |\nplay t\n" + other).Music!;

    /// <summary>
    /// Over C E G, a 4 (F) lasting one step is too short to count, but held for two it clashes with
    /// E. A held 7 (B) clashes with C, unless the chord contains the 7 itself.
    /// </summary>
    [Theory]
    [InlineData("(1 3 5)", "3 4 5 . . . . .", 0)]
    [InlineData("(1 3 5)", "4 - 3 - . . . .", 1)]
    [InlineData("(1 3 5)", "7 - - - 8 - - -", 1)]
    [InlineData("(1 3 5 7)", "7 - - - 8 - - -", 0)]
    [InlineData("(1 3 5)", "5 - - - 3 - - -", 0)]
    public void A_tune_clashes_where_it_holds_a_note_a_semitone_off_its_chord_for_a_beat(string chord, string tune, int clashes)
    {
        var found = ChordClashes.Find(Piece(chord, tune));

        Assert.Equal(clashes, found.Count);
        Assert.All(found, clash => Assert.Equal(("tune", "pad"), (clash.Voice, clash.Against)));
    }

    [Fact]
    public void Two_voices_holding_different_chords_clash_note_by_note()
    {
        // The tune is all rests, so only the pad and the organ can clash.
        var found = ChordClashes.Find(Piece("(1 3 5)", ". . . . . . . .", "voice organ\nsteps 1\npattern d | (b2 4 b6) |\nplay d\n"));

        // C E G against Db F Ab: each note of one a semitone from a note of the other.
        Assert.Equal(["C4~C#4", "E4~F4", "G4~G#4"], found.Select(c => $"{Pitch.Name(c.Note)}~{Pitch.Name(c.Other)}").Order());
    }
}
