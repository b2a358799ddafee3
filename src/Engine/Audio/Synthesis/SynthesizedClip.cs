namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A rendered clip: 16-bit interleaved samples ready for an audio clip.</summary>
public sealed record SynthesizedClip(string Name, short[] Samples, int Frequency, int Channels, ClipKind Kind, bool Loops)
{
    public int Frames => Samples.Length / Channels;
    public float Seconds => Frames / (float)Frequency;
}
