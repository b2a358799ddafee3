using System.Numerics;
using System.Runtime.InteropServices;

namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// A stretch of a piece being mixed: the dry sides and the sends to the bus's effects (the echo's stereo,
/// the reverb's and the chorus's mono), one array each,
/// so that adding a sound is a straight run of multiply-adds.
/// </summary>
internal sealed class MixBlock(int frames)
{
    public int Frames { get; } = frames;
    public float[] Left { get; } = new float[frames];
    public float[] Right { get; } = new float[frames];
    public float[] EchoLeft { get; } = new float[frames];
    public float[] EchoRight { get; } = new float[frames];
    public float[] Reverb { get; } = new float[frames];
    public float[] Chorus { get; } = new float[frames];
    /// <summary>The reverb's and the chorus's returns, filled by the bus.</summary>
    public float[] RoomLeft { get; } = new float[frames];
    public float[] RoomRight { get; } = new float[frames];
    public float[] ChorusLeft { get; } = new float[frames];
    public float[] ChorusRight { get; } = new float[frames];

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
        Array.Clear(EchoLeft);
        Array.Clear(EchoRight);
        Array.Clear(Reverb);
        Array.Clear(Chorus);
        Array.Clear(RoomLeft);
        Array.Clear(RoomRight);
        Array.Clear(ChorusLeft);
        Array.Clear(ChorusRight);
    }

    /// <summary>
    /// Adds the part of <paramref name="sound"/> that falls in the frames <paramref name="from"/> to <paramref name="to"/>;
    /// the block's first element is frame <paramref name="blockStart"/>.
    /// </summary>
    public void Add(in PlacedSound sound, int blockStart, int from, int to)
    {
        from = Math.Max(sound.Start, from);
        to = Math.Min(sound.End, to);
        if (to <= from) return;
        var source = sound.Samples.AsSpan(from - sound.Start, to - from);
        int into = from - blockStart;
        AddScaled(source, Left.AsSpan(into, to - from), sound.Left);
        AddScaled(source, Right.AsSpan(into, to - from), sound.Right);
        AddScaled(source, EchoLeft.AsSpan(into, to - from), sound.EchoLeft);
        AddScaled(source, EchoRight.AsSpan(into, to - from), sound.EchoRight);
        AddScaled(source, Reverb.AsSpan(into, to - from), sound.Reverb);
        AddScaled(source, Chorus.AsSpan(into, to - from), sound.Chorus);
    }

    public static void AddScaled(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        if (gain == 0) return;
        int i = 0;
        if (Vector.IsHardwareAccelerated && source.Length >= Vector<float>.Count)
        {
            var from = MemoryMarshal.Cast<float, Vector<float>>(source);
            var to = MemoryMarshal.Cast<float, Vector<float>>(target);
            var g = new Vector<float>(gain);
            for (int v = 0; v < from.Length; v++) to[v] += from[v] * g;
            i = from.Length * Vector<float>.Count;
        }
        for (; i < source.Length; i++) target[i] += source[i] * gain;
    }
}
