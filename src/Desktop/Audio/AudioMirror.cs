using LaneCross.Engine;

namespace LaneCross.Desktop.Audio;

/// <summary>
/// Keeps one mixer voice per live engine audio source. A source's volume and loop flag are copied every
/// frame; a change of its revision (play, stop, seek, new clip) starts a fresh voice at the source's position
/// while the old one, if still heard, fades out under it.
/// </summary>
internal sealed class AudioMirror(PcmMixer mixer)
{
    private readonly Dictionary<AudioSource, (MixerVoice Voice, int Revision)> voices = [];
    private readonly List<AudioSource> gone = [];

    public void Sync(World world)
    {
        var sources = world.FindSystem<AudioSystem>()?.Sources;
        foreach (var source in voices.Keys)
            if (sources is null || !Contains(sources, source))
                gone.Add(source);
        foreach (var source in gone)
        {
            mixer.Release(voices[source].Voice);
            voices.Remove(source);
        }
        gone.Clear();
        if (sources is null)
            return;
        for (int i = 0; i < sources.Count; i++)
            Follow(sources[i]);
    }

    private void Follow(AudioSource source)
    {
        if (!voices.TryGetValue(source, out var entry))
        {
            entry = (new MixerVoice(), int.MinValue);
            mixer.Add(entry.Voice);
        }
        var voice = entry.Voice;
        if (entry.Revision != source.Revision)
        {
            if (voice.Audible)
            {
                mixer.Release(voice);
                voice = entry.Voice = new MixerVoice();
                mixer.Add(voice);
            }
            var clip = source.Clip;
            voice.Samples = clip?.Samples ?? [];
            voice.Channels = clip?.Channels ?? 1;
            voice.SampleRate = clip?.Frequency ?? AudioOutput.Rate;
            voice.Seconds = source.Time;
            voice.Playing = source.IsPlaying && clip is { IsMissing: false };
            entry.Revision = source.Revision;
        }
        voice.Volume = source.Volume;
        voice.Loop = source.Loop;
        voices[source] = entry;
    }

    private static bool Contains(IReadOnlyList<AudioSource> sources, AudioSource source)
    {
        for (int i = 0; i < sources.Count; i++)
            if (ReferenceEquals(sources[i], source))
                return true;
        return false;
    }
}
