namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A vowel reached at a time; the formant filter glides between them.</summary>
public readonly record struct VowelPoint(float Time, char Vowel);
