namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A parsed clip source: either an effect or a piece of music, and its loudness kind.</summary>
public sealed record ClipSource(string Name, ClipKind Kind, EffectSpec? Effect, MusicSpec? Music)
{
    public bool Loops => Music?.Loop ?? false;
}
