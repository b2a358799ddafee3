/*
 * Turns the bytes of a WAVE file into an AudioClip in one forward pass over its chunks. Decode
 * checks the RIFF header, takes channel count and sample rate from the fmt chunk through
 * ReadFormat, and returns at the first data chunk, which ReadSamples converts. The fmt chunk must
 * therefore come first; chunks with other ids are skipped by their size. Refusals are
 * InvalidDataExceptions worded as clauses, because Resources.Decode puts them inside its own
 * message.
 */
using System.Buffers.Binary;

namespace LaneCross.Engine;

/// <summary>Decodes RIFF WAVE files holding 16-bit PCM, mono or stereo.</summary>
internal static class WavDecoder
{
    private const ushort PcmFormat = 1;
    private const ushort ExtensibleFormat = 0xFFFE;

    /// <exception cref="InvalidDataException">The bytes are not a WAVE file this decoder reads.</exception>
    public static AudioClip Decode(ReadOnlySpan<byte> bytes, string name)
    {
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("it is not a RIFF WAVE file");

        // Zero channels doubles as "no fmt chunk read yet", since ReadFormat returns only 1 or 2.
        int channels = 0, frequency = 0;
        var position = 12;
        // A chunk header takes 8 bytes, so a shorter tail ends the walk.
        while (position + 8 <= bytes.Length)
        {
            var id = bytes.Slice(position, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(position + 4, 4));
            var body = position + 8;
            // Writers that stream often leave a too-large size; the bytes present are what counts.
            var available = (int)Math.Min(size, (uint)(bytes.Length - body));

            if (id.SequenceEqual("fmt "u8))
                (channels, frequency) = ReadFormat(bytes.Slice(body, available));
            else if (id.SequenceEqual("data"u8))
            {
                if (channels == 0) throw new InvalidDataException("its data chunk comes before the fmt chunk");
                return new AudioClip(name, ReadSamples(bytes.Slice(body, available), channels), frequency, channels);
            }

            // A 5-byte chunk with its body at 20 puts the next header at 26, not 25.
            position = body + available + (int)(size & 1); // chunks are padded to even sizes
        }
        throw new InvalidDataException(channels == 0 ? "it has no fmt chunk" : "it has no data chunk");
    }

    private static (int Channels, int Frequency) ReadFormat(ReadOnlySpan<byte> fmt)
    {
        if (fmt.Length < 16) throw new InvalidDataException("its fmt chunk is too short");
        var format = BinaryPrimitives.ReadUInt16LittleEndian(fmt);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(fmt[2..]);
        var frequency = BinaryPrimitives.ReadInt32LittleEndian(fmt[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(fmt[14..]);

        // A chunk too short to hold the sub-format keeps 0xFFFE and is refused by the PCM check
        // below.
        if (format == ExtensibleFormat && fmt.Length >= 26)
            format = BinaryPrimitives.ReadUInt16LittleEndian(fmt[24..]); // first two bytes of the sub-format GUID
        if (format != PcmFormat) throw new InvalidDataException($"its sample format {format} is not PCM");
        if (bits != 16) throw new InvalidDataException($"it has {bits}-bit samples; only 16-bit is read");
        if (channels is not (1 or 2)) throw new InvalidDataException($"it has {channels} channels; only mono and stereo are read");
        if (frequency <= 0) throw new InvalidDataException($"its sample rate {frequency} is not valid");
        return (channels, frequency);
    }

    private static short[] ReadSamples(ReadOnlySpan<byte> data, int channels)
    {
        // Ten bytes of stereo make 10 / 4 = 2 frames, so 4 interleaved samples, and the last 2
        // bytes are ignored.
        var frames = data.Length / (2 * channels); // a torn last frame is dropped
        var samples = new short[frames * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(data.Slice(i * 2, 2));
        return samples;
    }
}
