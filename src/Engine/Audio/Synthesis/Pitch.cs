namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Note numbers (69 is A4 at 440 Hz) and their frequencies.</summary>
public static class Pitch
{
    private static readonly int[] LetterOffsets = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G

    public static float Frequency(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>The pitch class of a note number or an interval, 0 to 11.</summary>
    public static int Class(int note) => ((note % 12) + 12) % 12;

    /// <summary>A note number's name with its octave, sharps for the black keys ("C4", "F#3").</summary>
    public static string Name(int note) => $"{Names[Class(note)]}{(int)Math.Floor(note / 12.0) - 1}";

    private static readonly string[] Names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public static float Ratio(float semitones) => MathF.Pow(2f, semitones / 12f);

    /// <summary>Pitch class of a letter with optional '#' or 'b' ("C" 0, "F#" 6, "Bb" 10), or null.</summary>
    public static int? PitchClass(string name)
    {
        if (name.Length == 0) return null;
        char letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G') return null;
        int pc = LetterOffsets[letter - 'A'];
        foreach (char accidental in name.AsSpan(1))
        {
            if (accidental == '#') pc++;
            else if (accidental == 'b') pc--;
            else return null;
        }
        return Class(pc);
    }

    /// <summary>A note name with octave ("C4" 60, "F#3" 54, "Bb2" 46), or null.</summary>
    public static int? NoteNumber(string name)
    {
        int split = name.Length;
        while (split > 0 && (char.IsDigit(name[split - 1]) || name[split - 1] == '-')) split--;
        if (split == 0 || split == name.Length) return null;
        int? pc = PitchClass(name[..split]);
        if (pc is null || !int.TryParse(name[split..], out int octave)) return null;
        return (octave + 1) * 12 + pc.Value;
    }
}
