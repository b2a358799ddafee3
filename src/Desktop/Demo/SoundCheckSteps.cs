using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>Where the sound check stands in the game's pieces and effects, stepping round either list.</summary>
internal sealed class SoundCheckSteps
{
    private static readonly BGMData[] Pieces = [.. Enum.GetValues<BGMData>().Where(m => m != BGMData.None)];
    private static readonly SoundManager.SEData[] Effects = [.. Enum.GetValues<SoundManager.SEData>().Where(e => e != SoundManager.SEData.None)];

    private int piece = Array.IndexOf(Pieces, SoundCheckScene.Music);
    private int effect = Array.IndexOf(Effects, SoundCheckScene.Effect);

    public BGMData Piece => Pieces[piece];
    public SoundManager.SEData Effect => Effects[effect];

    /// <summary>The defeat jingle plays once in the game; every other piece loops.</summary>
    public bool PieceLoops => Piece != BGMData.JINGLE_LOSE;

    public BGMData StepPiece(int by) => Pieces[piece = Wrap(piece + by, Pieces.Length)];

    public SoundManager.SEData StepEffect(int by) => Effects[effect = Wrap(effect + by, Effects.Length)];

    public string Describe(bool musicPlaying) =>
        $"曲 {piece + 1}/{Pieces.Length}: {Piece}{(musicPlaying ? "" : "（停止中）")}\n効果音 {effect + 1}/{Effects.Length}: {Effect}";

    private static int Wrap(int index, int count) => ((index % count) + count) % count;
}
