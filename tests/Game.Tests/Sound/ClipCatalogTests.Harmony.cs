using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Game.Tests.Sound;

/// <summary>Every voice of a piece keeps to the chords under it.</summary>
public sealed partial class ClipCatalogTests
{
    // The music, and the jingles among the effects: little pieces too.
    public static TheoryData<string> PieceNames() =>
        [.. ((IEnumerable<object[]>)MusicNames()).Concat(EffectNames()).Select(row => (string)row[0]).Where(name => library.Value.Plan(name)?.Source.Music != null)];

    [Theory]
    [MemberData(nameof(PieceNames))]
    public void A_pieces_voices_hold_no_note_against_its_chords(string name)
    {
        var spec = library.Value.Plan(name)!.Source.Music!;

        var clashes = ChordClashes.Find(spec);
        Assert.True(clashes.Count == 0, $"{name}: {string.Join("; ", clashes.Take(6).Select(c => $"bar {c.At / spec.BarSeconds + 1:0.##}: {c}"))}");
    }
}
