namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Turns a run of steps into timed notes, joining held steps to the note before them.</summary>
internal sealed class NoteLayout(Track track, double stepSeconds, float gate)
{
    private StepToken? sounding;
    private int startStep;
    private int steps;

    public bool CanTie => sounding != null;

    public void Add(StepToken token, int step)
    {
        if (token.IsTie)
        {
            steps++;
            return;
        }
        Flush();
        if (token.IsRest) return;
        sounding = token;
        startStep = step;
        steps = 1;
    }

    public void Rest() => Flush();

    public void Flush()
    {
        if (sounding is not { } note) return;
        // Drums ignore the gate; a held note keeps sounding to the end of its last step's gate.
        float held = (float)(stepSeconds * (steps - 1 + gate));
        track.Events.Add(new NoteEvent(startStep * stepSeconds, held, note.Notes, note.Velocity));
        sounding = null;
    }
}
