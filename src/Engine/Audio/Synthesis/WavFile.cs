using System.Buffers.Binary;

namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Reads and writes 16-bit PCM WAV, the form rendered clips are cached and listened to in.</summary>
public static class WavFile
{
    public static byte[] Encode(ReadOnlySpan<short> samples, int rate, int channels)
    {
        int dataBytes = samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], samples[i]);
        return bytes;
    }

    /// <summary>Reads a WAV this class wrote; null for anything else, so a damaged cache is re-rendered.</summary>
    public static (short[] Samples, int Rate, int Channels)? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 44 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..16].SequenceEqual("WAVEfmt "u8)) return null;
        if (BinaryPrimitives.ReadInt16LittleEndian(bytes[20..]) != 1 || BinaryPrimitives.ReadInt16LittleEndian(bytes[34..]) != 16) return null;
        int channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[22..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[24..]);
        int dataBytes = BinaryPrimitives.ReadInt32LittleEndian(bytes[40..]);
        if (!bytes[36..40].SequenceEqual("data"u8) || channels is < 1 or > 2 || dataBytes < 0 || 44 + dataBytes != bytes.Length) return null;
        var samples = new short[dataBytes / 2];
        for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(44 + i * 2)..]);
        return (samples, rate, channels);
    }
}
