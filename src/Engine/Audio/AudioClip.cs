namespace LaneCross.Engine;

/// <summary>
/// 16-bit sound, channels interleaved (left, right, left, ...). A clip may be made with its samples or
/// with only its shape and a loader; then the samples are made the first time they are read, once.
/// A looping play goes back to <see cref="LoopStartFrame"/>, so an introduction before it plays only once.
/// </summary>
[SharedAsset]
public sealed class AudioClip
{
    public const int MissingFrequency = 44100;

    private readonly object loadGate = new();
    private Func<short[]>? loader;
    private short[]? samples;

    public AudioClip(string name, short[] samples, int frequency, int channels, bool isMissing = false, int loopStartFrame = 0)
        : this(name, frequency, channels, isMissing)
    {
        if (samples.Length % channels != 0)
            throw new ArgumentException($"{samples.Length} samples do not divide into {channels} channels.", nameof(samples));
        this.samples = samples;
        FrameCount = samples.Length / channels;
        LoopStartFrame = CheckLoopStart(loopStartFrame);
    }

    /// <summary>A clip whose samples come from <paramref name="loader"/> when first read.</summary>
    public AudioClip(string name, int frameCount, int frequency, int channels, Func<short[]> loader, int loopStartFrame = 0)
        : this(name, frequency, channels, isMissing: false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frameCount);
        this.loader = loader;
        FrameCount = frameCount;
        LoopStartFrame = CheckLoopStart(loopStartFrame);
    }

    private AudioClip(string name, int frequency, int channels, bool isMissing)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo.");
        Name = name;
        Frequency = frequency;
        Channels = channels;
        IsMissing = isMissing;
    }

    public string Name { get; }

    /// <summary>The samples; the first read of a loaded-on-demand clip makes them (other readers wait for it).</summary>
    public short[] Samples => Volatile.Read(ref samples) ?? Load();

    /// <summary>True once the samples are in memory.</summary>
    public bool IsLoaded => Volatile.Read(ref samples) is not null;

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    public int Channels { get; }

    /// <summary>True for the silent stand-in of a clip that could not be found.</summary>
    public bool IsMissing { get; }

    /// <summary>Sample frames (one sample per channel each); known before the samples are loaded.</summary>
    public int FrameCount { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length => (float)FrameCount / Frequency;

    /// <summary>The frame a looping play wraps back to at the end; 0 unless the clip has an introduction.</summary>
    public int LoopStartFrame { get; }

    /// <summary><see cref="LoopStartFrame"/> in seconds.</summary>
    public float LoopStart => (float)LoopStartFrame / Frequency;

    public static AudioClip Missing(string name) => new(name, [], MissingFrequency, 1, isMissing: true);

    public override string ToString() => $"AudioClip \"{Name}\" {Length:0.###} s{(IsMissing ? " (missing)" : "")}";

    private int CheckLoopStart(int frame)
    {
        if (frame < 0 || (frame > 0 && frame >= FrameCount))
            throw new ArgumentOutOfRangeException(nameof(frame), $"The loop of \"{Name}\" starts at frame {frame}, outside its {FrameCount} frames.");
        return frame;
    }

    private short[] Load()
    {
        lock (loadGate)
        {
            if (samples is { } done) return done;
            var loaded = loader!();
            int expected = FrameCount * Channels;
            if (loaded.Length != expected)
            {
                // Sources keep their clip's length for timing, so the samples are fitted to it rather than trusted.
                Log.Warning($"Clip \"{Name}\" loaded {loaded.Length} samples where {expected} were expected; it is padded or cut to fit.");
                Array.Resize(ref loaded, expected);
            }
            Volatile.Write(ref samples, loaded);
            loader = null;
            return loaded;
        }
    }
}
