namespace LaneCross.Desktop.Audio;

/// <summary>
/// Adds playing voices into one interleaved stereo float stream at the output rate,
/// resampling each voice linearly. Pure arithmetic, so it is tested without a sound device.
/// </summary>
internal sealed class PcmMixer(int outputRate)
{
    private readonly List<MixerVoice> voices = [];

    public int OutputRate { get; } = outputRate;
    public IReadOnlyList<MixerVoice> Voices => voices;

    public void Add(MixerVoice voice)
    {
        if (!voices.Contains(voice))
            voices.Add(voice);
    }

    public void Remove(MixerVoice voice) => voices.Remove(voice);

    /// <summary>Overwrites <paramref name="stereo"/> (left, right, left, ...) with the mix of the next frames.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        foreach (MixerVoice voice in voices)
            if (voice.Playing && voice.FrameCount > 0)
                MixInto(voice, stereo);
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
    }

    private void MixInto(MixerVoice v, Span<float> stereo)
    {
        double step = v.SampleRate / (double)OutputRate;
        int frames = v.FrameCount;
        double pos = v.Position;
        short[] s = v.Samples;
        float gain = v.Volume / 32768f;
        for (int i = 0; i < stereo.Length / 2; i++)
        {
            if (pos >= frames)
            {
                if (!v.Loop)
                {
                    v.Playing = false;
                    pos = frames;
                    break;
                }
                // A clip shorter than one step can be passed more than once.
                pos %= frames;
            }
            int a = (int)pos;
            int b = a + 1 < frames ? a + 1 : (v.Loop ? 0 : a);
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
    }
}
