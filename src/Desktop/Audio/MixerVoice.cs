namespace LaneCross.Desktop.Audio;

/// <summary>One playing sound in the mixer: a clip's samples and where playback stands in them.</summary>
internal sealed class MixerVoice
{
    public short[] Samples { get; set; } = [];
    public int Channels { get; set; } = 1;
    public int SampleRate { get; set; } = 44100;
    public float Volume { get; set; } = 1f;
    public bool Loop { get; set; }

    /// <summary>The frame a looping voice wraps back to; the frames before it (an introduction) play once.</summary>
    public int LoopStart { get; set; }
    public bool Playing { get; set; }

    /// <summary>Play position in source frames (fractional while resampling).</summary>
    public double Position { get; set; }

    /// <summary>The de-click envelope, 0 silent to 1 full: the mixer moves it towards <see cref="Playing"/> over a few milliseconds.</summary>
    public float Fade { get; set; }

    /// <summary>The volume the last rendered buffer ended at; the next one glides from it to <see cref="Volume"/>.</summary>
    public float RenderedVolume { get; set; }

    /// <summary>Still heard: playing, or fading out after a stop.</summary>
    public bool Audible => Playing || Fade > 0;

    public int FrameCount => Channels <= 0 ? 0 : Samples.Length / Channels;

    public double Seconds
    {
        get => SampleRate <= 0 ? 0 : Position / SampleRate;
        set => Position = Math.Clamp(value * SampleRate, 0, FrameCount);
    }
}
