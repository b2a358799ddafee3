using LaneCross.Engine;

namespace LaneCross.Desktop.Audio;

/// <summary>
/// Keeps one mixer voice per live engine audio source. A source's volume and loop flag are copied every
/// frame; a change of its revision (play, stop, seek, new clip) starts a fresh voice at the source's position
/// while the old one, if still heard, fades out under it. A clip not yet in memory (music renders on its first
/// play) is loaded on the clip loader's thread and its voice starts, from where it was asked to, once it is there:
/// a moment late rather than a frame stalled for a render.
/// </summary>
internal sealed class AudioMirror(PcmMixer mixer)
{
    private readonly Dictionary<AudioSource, Entry> voices = [];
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
            entry = new Entry(new MixerVoice(), int.MinValue, null, 0f);
            mixer.Add(entry.Voice);
        }
        var voice = entry.Voice;
        if (entry.Revision == source.Revision && entry.Waiting is { IsLoaded: true } ready)
        {
            Start(voice, ready, entry.WaitingFrom, source.IsPlaying);
            entry.Waiting = null;
        }
        if (entry.Revision != source.Revision)
        {
            if (voice.Audible)
            {
                mixer.Release(voice);
                voice = entry.Voice = new MixerVoice();
                mixer.Add(voice);
            }
            var clip = source.Clip;
            entry.Waiting = null;
            entry.Revision = source.Revision;
            if (clip is { IsLoaded: false })
            {
                // Nothing is heard until it is there; a clip set but not played is not worth loading yet.
                Start(voice, null, 0f, playing: false);
                if (source.IsPlaying)
                {
                    entry.Waiting = clip;
                    entry.WaitingFrom = source.Time;
                    BackgroundClipLoader.LoadFirst(clip);
                }
            }
            else
                Start(voice, clip, source.Time, source.IsPlaying);
        }
        voice.Volume = source.Volume;
        voice.Loop = source.Loop;
        voices[source] = entry;
    }

    private static void Start(MixerVoice voice, AudioClip? clip, float seconds, bool playing)
    {
        voice.Samples = clip?.Samples ?? [];
        voice.Channels = clip?.Channels ?? 1;
        voice.SampleRate = clip?.Frequency ?? AudioOutput.Rate;
        voice.LoopStart = clip?.LoopStartFrame ?? 0;
        voice.Seconds = seconds;
        voice.Playing = playing && clip is { IsMissing: false };
    }

    private struct Entry(MixerVoice voice, int revision, AudioClip? waiting, float waitingFrom)
    {
        public MixerVoice Voice = voice;
        public int Revision = revision;
        /// <summary>A clip still loading, and the position its voice starts from when it is there.</summary>
        public AudioClip? Waiting = waiting;
        public float WaitingFrom = waitingFrom;
    }

    private static bool Contains(IReadOnlyList<AudioSource> sources, AudioSource source)
    {
        for (int i = 0; i < sources.Count; i++)
            if (ReferenceEquals(sources[i], source))
                return true;
        return false;
    }
}
