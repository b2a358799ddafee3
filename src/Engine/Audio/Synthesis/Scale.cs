namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A key: a root pitch class and a mode, turning scale degrees into notes.</summary>
public sealed record Scale(int Root, string Mode)
{
    private static readonly Dictionary<string, int[]> Modes = new(StringComparer.OrdinalIgnoreCase)
    {
        ["major"] = [0, 2, 4, 5, 7, 9, 11],
        ["minor"] = [0, 2, 3, 5, 7, 8, 10],
        ["harmonic"] = [0, 2, 3, 5, 7, 8, 11],
        ["dorian"] = [0, 2, 3, 5, 7, 9, 10],
        ["phrygian"] = [0, 1, 3, 5, 7, 8, 10],
        ["lydian"] = [0, 2, 4, 6, 7, 9, 11],
        ["mixolydian"] = [0, 2, 4, 5, 7, 9, 10],
        ["locrian"] = [0, 1, 3, 5, 6, 8, 10],
    };

    public static Scale CMajor { get; } = new(0, "major");

    public static IEnumerable<string> ModeNames => Modes.Keys;

    public static bool IsMode(string mode) => Modes.ContainsKey(mode);

    /// <summary>The degree (1 to 7) a note is in this key, or 0 for a note outside it.</summary>
    public int DegreeOf(int note) => Array.IndexOf(Modes[Mode], Pitch.Class(note - Root)) + 1;

    /// <summary>
    /// Note number of degree <paramref name="degree"/> (1-based; 8 is the octave) with
    /// <paramref name="alter"/> semitones, where degree 1 lies in <paramref name="octave"/>.
    /// </summary>
    public int Note(int degree, int alter, int octave)
    {
        int[] steps = Modes[Mode];
        int index = degree - 1;
        int octaves = (int)Math.Floor(index / 7.0);
        int within = index - octaves * 7;
        return (octave + 1 + octaves) * 12 + Root + steps[within] + alter;
    }
}
