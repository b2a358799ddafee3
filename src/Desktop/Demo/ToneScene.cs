/*
 * Builds a scene whose single source loops a sine wave computed in memory, so playback needs no
 * audio file.
 */
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>One looping 440 Hz tone: lets a test hear the real sound output path.</summary>
internal static class ToneScene
{
    public const string Name = "Tone";
    public const float Frequency = 440f;

    public static void Build()
    {
        var source = new SceneObject("Tone").AddComponent<AudioSource>();
        // 440 Hz over one second makes 440 whole cycles, so the loop's end meets its start without
        // a click.
        source.Clip = Sine(Frequency, 22050, seconds: 1f);
        source.Loop = true;
        source.Volume = 0.5f;
        source.Play();
    }

    private static AudioClip Sine(float frequency, int rate, float seconds)
    {
        var samples = new short[(int)(rate * seconds)];
        // The peak of 30000 stays within a short's 32767.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(MathF.Sin(2 * MathF.PI * frequency * i / rate) * 30000);
        return new AudioClip("tone", samples, rate, 1);
    }
}
