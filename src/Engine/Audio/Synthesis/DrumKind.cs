namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// The drum sounds the sequencer builds from noise and swept sines: a band's kit, then an orchestra's
/// (timpani tuned with "tune", a taiko, a cymbal swell that peaks at its end).
/// </summary>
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
    Timpani,
    Taiko,
    Swell,
}
