using System.Buffers.Binary;

namespace LaneCross.Desktop.Tests;

/// <summary>The first channel of a RIFF WAVE file (16-bit PCM or 32-bit float, plain or extensible header).</summary>
internal sealed class WaveFile
{
    private WaveFile(int rate, float[] samples)
    {
        Rate = rate;
        Samples = samples;
    }

    public int Rate { get; }
    public float[] Samples { get; }

    public static WaveFile Read(string path)
    {
        byte[] b = File.ReadAllBytes(path);
        if (b.Length < 12 || System.Text.Encoding.ASCII.GetString(b, 0, 4) != "RIFF")
            throw new InvalidDataException(path + " is not a RIFF file");
        int at = 12, channels = 0, rate = 0, bits = 0, format = 0;
        while (at + 8 <= b.Length)
        {
            string id = System.Text.Encoding.ASCII.GetString(b, at, 4);
            // The writer may leave the data size unset while it still runs; take what is there.
            int size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(at + 4)), (uint)(b.Length - at - 8));
            int body = at + 8;
            if (id == "fmt ")
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body + 2));
                rate = (int)BinaryPrimitives.ReadUInt32LittleEndian(b.AsSpan(body + 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body + 14));
                if (format == 0xFFFE)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(b.AsSpan(body + 24));
            }
            else if (id == "data")
                return new WaveFile(rate, FirstChannel(b.AsSpan(body, size), format, bits, channels));
            at = body + size + (size & 1);
        }
        throw new InvalidDataException(path + " has no data chunk");
    }

    private static float[] FirstChannel(ReadOnlySpan<byte> data, int format, int bits, int channels)
    {
        int frameBytes = bits / 8 * channels;
        var samples = new float[data.Length / frameBytes];
        for (int i = 0; i < samples.Length; i++)
        {
            var s = data.Slice(i * frameBytes);
            samples[i] = (format, bits) switch
            {
                (1, 16) => BinaryPrimitives.ReadInt16LittleEndian(s) / 32768f,
                (3, 32) => BinaryPrimitives.ReadSingleLittleEndian(s),
                (1, 8) => (s[0] - 128) / 128f,
                _ => throw new InvalidDataException($"unsupported sample format {format} with {bits} bits"),
            };
        }
        return samples;
    }

    /// <summary>
    /// The pitch of a steady tone from the median spacing of its rising zero crossings, so that a gap
    /// in the stream does not drag the figure down; 0 if silent.
    /// </summary>
    public double ToneFrequency()
    {
        var crossings = new List<double>();
        for (int i = 1; i < Samples.Length; i++)
        {
            float a = Samples[i - 1], b = Samples[i];
            if (a < 0 && b >= 0 && b - a > 0.01f)
                crossings.Add(i - 1 + a / (a - b));
        }
        if (crossings.Count < 3)
            return 0;
        var periods = crossings.Zip(crossings.Skip(1), (x, y) => y - x).Order().ToList();
        return Rate / periods[periods.Count / 2];
    }

    public float Peak => Samples.Length == 0 ? 0 : Samples.Max(MathF.Abs);
}
