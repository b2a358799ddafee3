namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A note (or a chord, or a drum hit) at a time, in seconds from the start of the piece.</summary>
public readonly record struct NoteEvent(double Start, float Gate, int[] Notes, float Velocity);
