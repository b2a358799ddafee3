namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A whole effect: its layers, an optional echo and the loudness class it is levelled to.</summary>
public sealed class EffectSpec
{
    public List<EffectLayer> Layers { get; } = [];
    public float EchoDelay { get; set; }
    public float EchoFeedback { get; set; }
    public float EchoWet { get; set; }
    public int SampleRate { get; set; } = 44100;
    public uint Seed { get; set; } = 1;
}
