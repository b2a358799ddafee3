/*
 * Converts interleaved 16-bit samples to and from a WAV layout with a fixed 44-byte header
 * followed directly by the sample data. Encode and Write share WriteHeader and yield the same
 * bytes, one as an array and the other into a stream. Decode and Read are their counterparts and
 * both rely on ReadHeader, which accepts only that layout, so a change to the header must be made
 * in WriteHeader and ReadHeader together.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Reads and writes 16-bit PCM WAV, the form rendered clips are cached and listened to in.</summary>
public static class WavFile
{
    private const int HeaderBytes = 44;

    public static byte[] Encode(ReadOnlySpan<short> samples, int rate, int channels)
    {
        var bytes = new byte[HeaderBytes + samples.Length * 2];
        WriteHeader(bytes, samples.Length, rate, channels);
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(HeaderBytes + i * 2), samples[i]);
        return bytes;
    }

    /// <summary>Writes the file straight from the samples, with no copy of them in between.</summary>
    public static void Write(Stream output, ReadOnlySpan<short> samples, int rate, int channels)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        WriteHeader(header, samples.Length, rate, channels);
        output.Write(header);
        // On a little-endian machine the samples already lie in memory as the file stores them, so
        // one write covers them all; otherwise each is converted on its own.
        if (BitConverter.IsLittleEndian)
        {
            output.Write(MemoryMarshal.AsBytes(samples));
            return;
        }
        Span<byte> pair = stackalloc byte[2];
        foreach (short sample in samples)
        {
            BinaryPrimitives.WriteInt16LittleEndian(pair, sample);
            output.Write(pair);
        }
    }

    /// <summary>Reads a file <see cref="Write"/> wrote straight into its samples; null for anything else.</summary>
    public static (short[] Samples, int Rate, int Channels)? Read(Stream input)
    {
        Span<byte> header = stackalloc byte[HeaderBytes];
        // A stream may hand over fewer bytes than asked, so this keeps reading until the header is
        // full; a file that ends early gives null instead of an exception.
        if (input.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) < HeaderBytes) return null;
        // The stream must know its length and stand at its start, because the header is checked
        // against the whole length.
        if (ReadHeader(header, input.Length) is not var (count, rate, channels)) return null;
        var samples = new short[count];
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        if (input.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) < bytes.Length) return null;
        // The bytes went into the array unconverted, so a big-endian machine has to swap each
        // sample in place.
        if (!BitConverter.IsLittleEndian)
            for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReverseEndianness(samples[i]);
        return (samples, rate, channels);
    }

    private static void WriteHeader(Span<byte> span, int sampleCount, int rate, int channels)
    {
        // The count covers all channels: 100 stereo frames are 200 samples, so 400 data bytes, a
        // RIFF size of 436 and a file of 444 bytes.
        int dataBytes = sampleCount * 2;
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        // Bytes per second, then bytes per frame below: 44100 Hz stereo gives 176400 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
    }

    /// <summary>Reads a WAV this class wrote; null for anything else, so a damaged cache is re-rendered.</summary>
    public static (short[] Samples, int Rate, int Channels)? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < HeaderBytes || ReadHeader(bytes, bytes.Length) is not var (count, rate, channels)) return null;
        var samples = new short[count];
        for (int i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(HeaderBytes + i * 2)..]);
        return (samples, rate, channels);
    }

    // The sample count, rate and channels of a header this class wrote, for a file of the given length.
    private static (int Count, int Rate, int Channels)? ReadHeader(ReadOnlySpan<byte> bytes, long fileLength)
    {
        if (!bytes[..4].SequenceEqual("RIFF"u8) || !bytes[8..16].SequenceEqual("WAVEfmt "u8)) return null;
        if (BinaryPrimitives.ReadInt16LittleEndian(bytes[20..]) != 1 || BinaryPrimitives.ReadInt16LittleEndian(bytes[34..]) != 16) return null;
        int channels = BinaryPrimitives.ReadInt16LittleEndian(bytes[22..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes[24..]);
        int dataBytes = BinaryPrimitives.ReadInt32LittleEndian(bytes[40..]);
        // The data must fill the rest of the file exactly, so a truncated or extended one is
        // refused before any samples are allocated; the sum is done in long so that a huge size
        // cannot wrap around.
        if (!bytes[36..40].SequenceEqual("data"u8) || channels is < 1 or > 2 || dataBytes < 0 || dataBytes % 2 != 0
            || HeaderBytes + (long)dataBytes != fileLength) return null;
        return (dataBytes / 2, rate, channels);
    }
}
