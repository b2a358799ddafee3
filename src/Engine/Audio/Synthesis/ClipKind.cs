namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>What a clip is for; each kind is levelled to its own loudness.</summary>
public enum ClipKind
{
    Interface,
    Battle,
    Voice,
    Jingle,
    Music,
}
