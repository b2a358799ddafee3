namespace LaneCross.Desktop.Audio;

/// <summary>
/// Adds playing voices into one interleaved stereo float stream at the output rate, resampling each voice
/// linearly; a looping voice goes back to its loop start at its end. Starts and stops ramp over a few
/// milliseconds and volume changes glide across a buffer, so nothing clicks. Pure arithmetic, so it is
/// tested without a sound device.
/// </summary>
internal sealed class PcmMixer(int outputRate)
{
    /// <summary>Long enough to hide the edge of a loud first sample, short enough to keep an attack sharp.</summary>
    public const double RampSeconds = 0.005;

    private readonly List<MixerVoice> voices = [];
    // Voices let go while still heard: they play out their fade, then leave.
    private readonly List<MixerVoice> fading = [];
    private readonly float fadeStep = 1f / Math.Max(1, (int)(outputRate * RampSeconds));

    public int OutputRate { get; } = outputRate;
    public IReadOnlyList<MixerVoice> Voices => voices;

    public void Add(MixerVoice voice)
    {
        if (!voices.Contains(voice))
            voices.Add(voice);
    }

    /// <summary>Stops the voice and takes it out once it has faded, rather than cutting it off.</summary>
    public void Release(MixerVoice voice)
    {
        if (!voices.Remove(voice))
            return;
        voice.Playing = false;
        if (voice.Fade > 0)
            fading.Add(voice);
    }

    /// <summary>Overwrites <paramref name="stereo"/> (left, right, left, ...) with the mix of the next frames.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        foreach (MixerVoice voice in voices)
            if (voice.Audible && voice.FrameCount > 0)
                MixInto(voice, stereo);
        for (int i = fading.Count - 1; i >= 0; i--)
        {
            if (fading[i].FrameCount > 0)
                MixInto(fading[i], stereo);
            if (!fading[i].Audible || fading[i].FrameCount == 0)
                fading.RemoveAt(i);
        }
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
    }

    private void MixInto(MixerVoice v, Span<float> stereo)
    {
        double step = v.SampleRate / (double)OutputRate;
        int frames = v.FrameCount;
        int count = stereo.Length / 2;
        double pos = v.Position;
        short[] s = v.Samples;
        // A voice coming in from silence has its fade-in; there is no earlier volume to glide from.
        float from = v.Fade > 0 ? v.RenderedVolume : v.Volume;
        float to = v.Volume;
        float fade = v.Fade;
        int loopStart = v.LoopStart > 0 && v.LoopStart < frames ? v.LoopStart : 0;
        int loopLength = frames - loopStart;
        for (int i = 0; i < count; i++)
        {
            if (pos >= frames)
            {
                if (!v.Loop)
                {
                    v.Playing = false;
                    fade = 0;
                    pos = frames;
                    break;
                }
                // A loop shorter than one step can be passed more than once.
                pos = loopStart + (pos - loopStart) % loopLength;
            }
            fade = v.Playing ? Math.Min(1f, fade + fadeStep) : fade - fadeStep;
            if (fade <= 0)
            {
                fade = 0;
                break;
            }
            float gain = (from + (to - from) * (i + 1) / count) * fade / 32768f;
            int a = (int)pos;
            int b = a + 1 < frames ? a + 1 : (v.Loop ? loopStart : a);
            float t = (float)(pos - a);
            if (v.Channels == 1)
            {
                float m = (s[a] + (s[b] - s[a]) * t) * gain;
                stereo[2 * i] += m;
                stereo[2 * i + 1] += m;
            }
            else
            {
                int c = v.Channels;
                stereo[2 * i] += (s[a * c] + (s[b * c] - s[a * c]) * t) * gain;
                stereo[2 * i + 1] += (s[a * c + 1] + (s[b * c + 1] - s[a * c + 1]) * t) * gain;
            }
            pos += step;
        }
        v.Position = pos;
        v.Fade = fade;
        v.RenderedVolume = to;
    }
}
