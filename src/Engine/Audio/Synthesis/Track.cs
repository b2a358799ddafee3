namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>One voice of a piece: an instrument and the notes it plays.</summary>
public sealed class Track(string name, Instrument instrument)
{
    public string Name { get; } = name;
    public Instrument Instrument { get; } = instrument;
    public List<NoteEvent> Events { get; } = [];
}
