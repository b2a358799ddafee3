namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A rendered clip: 16-bit interleaved samples ready for an audio clip, and the frame its loop goes back to.</summary>
public sealed record SynthesizedClip(string Name, short[] Samples, int Frequency, int Channels, ClipKind Kind, bool Loops, int LoopStart = 0)
{
    public int Frames => Samples.Length / Channels;
    public float Seconds => Frames / (float)Frequency;
}
