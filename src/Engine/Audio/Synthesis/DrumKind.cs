namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>The drum sounds the sequencer builds from noise and swept sines.</summary>
public enum DrumKind
{
    Kick,
    Snare,
    Hat,
    OpenHat,
    Tom,
    Clap,
    Crash,
    Shaker,
}
