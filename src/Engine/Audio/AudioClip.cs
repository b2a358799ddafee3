namespace LaneCross.Engine;

/// <summary>Decoded 16-bit sound, channels interleaved (left, right, left, ...).</summary>
public sealed class AudioClip
{
    public const int MissingFrequency = 44100;

    public AudioClip(string name, short[] samples, int frequency, int channels, bool isMissing = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not divide into {channels} channels.", nameof(samples));
        Name = name;
        Samples = samples;
        Frequency = frequency;
        Channels = channels;
        IsMissing = isMissing;
    }

    public string Name { get; }

    public short[] Samples { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>True for the silent stand-in of a clip that could not be found.</summary>
    public bool IsMissing { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)FrameCount / Frequency;

    public static AudioClip Missing(string name) => new(name, [], MissingFrequency, 1, isMissing: true);

    public override string ToString() => $"AudioClip \"{Name}\" {Length:0.###} s{(IsMissing ? " (missing)" : "")}";
}
