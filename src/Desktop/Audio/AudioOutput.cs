using Microsoft.Xna.Framework.Audio;

namespace LaneCross.Desktop.Audio;

/// <summary>
/// Streams the mixer to the sound device through one MonoGame dynamic instance.
/// Created only when a device opened; otherwise the game runs silent.
/// </summary>
internal sealed class AudioOutput : IDisposable
{
    public const int Rate = 44100;
    private const int FramesPerBuffer = 1024;
    // The queue is topped up once a frame, so it must outlast two frames and some jitter.
    private const int BuffersAhead = 5;

    private readonly DynamicSoundEffectInstance instance;
    private readonly float[] mix = new float[FramesPerBuffer * 2];
    private readonly byte[] pcm = new byte[FramesPerBuffer * 4];

    private AudioOutput(DynamicSoundEffectInstance instance, PcmMixer mixer)
    {
        this.instance = instance;
        Mixer = mixer;
    }

    public PcmMixer Mixer { get; }

    /// <summary>Opens the device, or returns null after one log line when there is none.</summary>
    public static AudioOutput? TryOpen(Action<string> log)
    {
        AlsaMessages.QuietWithoutSoundCard();
        try
        {
            var instance = new DynamicSoundEffectInstance(Rate, AudioChannels.Stereo);
            var output = new AudioOutput(instance, new PcmMixer(Rate));
            output.Pump();
            instance.Play();
            return output;
        }
        catch (Exception e) when (e is NoAudioHardwareException or InstancePlayLimitException
                                      or TypeInitializationException or DllNotFoundException or InvalidOperationException)
        {
            log($"No sound device ({e.GetType().Name}: {e.Message.Split('\n')[0]}); running silent.");
            return null;
        }
    }

    /// <summary>Keeps a few buffers queued ahead of the device; called once per frame.</summary>
    public void Pump()
    {
        while (instance.PendingBufferCount < BuffersAhead)
        {
            Mixer.Render(mix);
            for (int i = 0; i < mix.Length; i++)
            {
                short s = (short)(mix[i] * short.MaxValue);
                pcm[2 * i] = (byte)s;
                pcm[2 * i + 1] = (byte)(s >> 8);
            }
            instance.SubmitBuffer(pcm);
        }
    }

    public void Dispose() => instance.Dispose();
}
