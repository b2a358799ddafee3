namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Renders a parsed clip source and levels it to its kind's loudness.</summary>
public static class ClipRenderer
{
    /// <summary>The frames, rate and channels the render will have, worked out from the source alone.</summary>
    public static (int Frames, int Frequency, int Channels) Shape(ClipSource source) =>
        source.Music is { } music
            ? (MusicRenderer.FrameCount(music), music.SampleRate, music.Channels)
            : (EffectRenderer.FrameCount(source.Effect!), source.Effect!.SampleRate, 1);

    /// <summary>The frame a looping play of the clip goes back to.</summary>
    public static int LoopStart(ClipSource source) => source.Music is { } music ? MusicRenderer.LoopStartFrame(music) : 0;

    public static SynthesizedClip Render(ClipSource source)
    {
        float[] rendered;
        int rate, channels;
        if (source.Music is { } music)
        {
            rendered = MusicRenderer.Render(music);
            (rate, channels) = (music.SampleRate, music.Channels);
        }
        else
        {
            var effect = source.Effect!;
            rendered = EffectRenderer.Render(effect);
            (rate, channels) = (effect.SampleRate, 1);
        }
        // A piece's notes, rendered once each for the mix, are garbage now; handing them back before the PCM is
        // made lets it take their place instead of adding to the first start's memory peak.
        if (source.Music != null) GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: false);
        var pcm = Loudness.LevelToPcm(rendered, channels, rate, source.Kind);
        return new SynthesizedClip(source.Name, pcm, rate, channels, source.Kind, source.Loops, LoopStart(source));
    }
}
