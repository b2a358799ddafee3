namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// One step of a pattern. "." rests, "-" holds the note before for another step. A note is a
/// scale degree ("1", "b3", "#4") with octave marks ("5," one down, "1'" one up) or a note
/// name ("C4", "F#3"); "(1 3 5)" is a chord; "!" after a note accents it, "?" softens it.
/// Drum voices hit on "x", accent on "X" and ghost on "o".
/// </summary>
internal readonly record struct StepToken(bool IsRest, bool IsTie, int[] Notes, float Velocity)
{
    public const float Normal = 0.8f;
    private static readonly StepToken Rest = new(true, false, [], 0);
    private static readonly StepToken Tie = new(false, true, [], 0);

    /// <param name="shift">Scale degrees the pattern is moved by in the play list; note names stay where they are.</param>
    public static StepToken Parse(string token, Scale scale, int octave, bool drum, SourceLine line, int shift = 0)
    {
        if (token == ".") return Rest;
        if (token == "-") return Tie;
        if (drum)
        {
            return token switch
            {
                "x" => new StepToken(false, false, [0], Normal),
                "X" => new StepToken(false, false, [0], 1f),
                "o" => new StepToken(false, false, [0], 0.45f),
                _ => throw line.Error($"'{token}' is not a drum step (x, X, o, '.' or '-')"),
            };
        }
        float velocity = Normal;
        string body = token;
        if (body.EndsWith('!')) { velocity = 1f; body = body[..^1]; }
        else if (body.EndsWith('?')) { velocity = 0.5f; body = body[..^1]; }
        if (body.StartsWith('(') && body.EndsWith(')'))
        {
            var parts = body[1..^1].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 0) throw line.Error("an empty chord '()'");
            return new StepToken(false, false, [.. parts.Select(p => Note(p, scale, octave, line, shift))], velocity);
        }
        return new StepToken(false, false, [Note(body, scale, octave, line, shift)], velocity);
    }

    private static int Note(string word, Scale scale, int octave, SourceLine line, int degreeShift)
    {
        if (word.Length > 0 && word[0] is >= 'A' and <= 'G')
            return Pitch.NoteNumber(word) ?? throw line.Error($"'{word}' is not a note name like C4 or Bb3");
        int i = 0, alter = 0, octaveShift = 0;
        for (; i < word.Length && word[i] is 'b' or '#'; i++) alter += word[i] == '#' ? 1 : -1;
        int digits = i;
        while (i < word.Length && char.IsDigit(word[i])) i++;
        if (i == digits || !int.TryParse(word[digits..i], out int degree) || degree < 1)
            throw line.Error($"'{word}' is not a step: a degree like 1, b3 or 5, a note like C4, '.' or '-'");
        for (; i < word.Length; i++)
        {
            if (word[i] == '\'') octaveShift++;
            else if (word[i] == ',') octaveShift--;
            else throw line.Error($"'{word}' has '{word[i]}' where only ' or , (octave up or down) may follow");
        }
        // A sharp or flat that lands on another degree of the key is a slip (a #7 in harmonic minor is the octave).
        int landsOn = alter == 0 ? 0 : scale.DegreeOf(scale.Note(degree, alter, octave));
        if (landsOn > 0)
            throw line.Error($"'{word}' is degree {landsOn} of the key itself; write that degree, or leave out the accidental the mode already has");
        return scale.Note(degree + degreeShift, alter, octave + octaveShift);
    }
}
