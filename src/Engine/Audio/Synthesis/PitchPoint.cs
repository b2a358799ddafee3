namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A pitch offset in semitones reached at a time; a voice's contour glides between them.</summary>
public readonly record struct PitchPoint(float Time, float Semitones);
