using LaneCross.Desktop.Demo;
using LaneCross.Engine.Audio.Synthesis;
using Xunit;
using Xunit.Abstractions;

namespace LaneCross.Desktop.Tests;

public class SoundCheckTests(ITestOutputHelper output)
{
    private const int Frames = 110;
    // The music is read from the render cache off the frame, so it may start a few frames late; a fresh folder's
    // render time is measured in bench/Sound, not here. The effect only has to come after the music.
    private const double MusicLateAtMost = 0.95;
    private const double CaptureSeconds = 4, ClipSeconds = 3;
    private const int DeviceRate = 48000;
    private static readonly string ClipFolder = Path.Combine(AppContext.BaseDirectory, "assets", SynthesizedAudio.Folder);
    private static readonly Lazy<Clips> Rendered = new(() => new Clips(cache: null));

    [DisplayFact]
    public void The_sound_managers_music_and_then_its_effect_reach_the_sound_device()
    {
        using var scratch = new TempFolder("lanecross-soundcheck");
        string folder = scratch.Path;
        string wave = Path.Combine(folder, "out.wav");
        string config = Path.Combine(folder, "alsoft.conf");
        string data = Path.Combine(folder, "data");
        File.WriteAllText(config, $"[wave]\nfile={wave}\n");

        // Rendered ahead into the game's own cache: the render's time on a busy machine is not what this checks.
        var clips = new Clips(Path.Combine(data, SynthesizedAudio.CacheFolderName));
        var run = GameProcess.Run(["--scene", SoundCheckScene.Name, "--frames", Frames.ToString(), "--data-dir", data],
            new Dictionary<string, string> { ["ALSOFT_DRIVERS"] = "wave", ["ALSOFT_CONF"] = config });
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.DoesNotContain("No sound device", run.Output + run.Errors);

        var captured = WaveFile.Read(wave);
        var found = Analyse(captured.Samples, captured.Rate, clips);
        output.WriteLine($"{captured.Rate} Hz, {captured.Samples.Length / (double)captured.Rate:0.00} s captured: {found}");

        Assert.True(found.HasMusic, $"the music is not in the capture: {found}");
        Assert.True(found.HasEffect, $"the effect is not in the capture over the music: {found}");
        // A second after the music was asked for, late by at most a few frames or a gap in the stream; the music may
        // itself have started late, which brings the effect that much closer to it.
        Assert.InRange(found.EffectDelay, SoundCheckScene.EffectAt - MusicLateAtMost, SoundCheckScene.EffectAt + 0.6);
        Assert.True(found.TailLevel < 0.01, $"the music still plays after the cut: {found}");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_analysis_tells_music_then_effect_from_either_alone(bool music, bool effect)
    {
        var clips = Rendered.Value;
        float[] capture = DeviceCapture(clips, music, effect, out double effectDelay);

        var found = Analyse(capture, DeviceRate, clips);
        output.WriteLine(found.ToString());

        Assert.Equal(music, found.HasMusic);
        // Without the music there is nothing to hear the effect against; only the pair counts.
        Assert.Equal(music && effect, found.HasMusic && found.HasEffect);
        if (music && effect)
            Assert.Equal(effectDelay, found.EffectDelay, 0.002);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void The_keys_step_round_every_piece_and_every_effect_and_never_onto_silence(int by)
    {
        var steps = new SoundCheckSteps();
        var pieces = Enumerable.Range(0, Enum.GetValues<BGMData>().Length - 1).Select(_ => steps.StepPiece(by)).ToList();
        var effects = Enumerable.Range(0, Enum.GetValues<SoundManager.SEData>().Length - 1).Select(_ => steps.StepEffect(by)).ToList();

        Assert.Equal(Enum.GetValues<BGMData>().Where(m => m != BGMData.None).Order(), pieces.Order());
        Assert.Equal(Enum.GetValues<SoundManager.SEData>().Where(e => e != SoundManager.SEData.None).Order(), effects.Order());
        // A whole round comes back to where it started.
        Assert.Equal((SoundCheckScene.Music, SoundCheckScene.Effect), (steps.Piece, steps.Effect));
    }

    private static SoundCheckFinding Analyse(float[] capture, int rate, Clips clips)
    {
        var (music, effect) = clips.At(rate);
        return SoundCheckAnalysis.Analyse(capture, rate, music, effect, SoundCheckScene.SilenceAt - SoundCheckScene.EffectAt);
    }

    /// <summary>
    /// The scene's script mixed by hand and sent through a device that differs from the references: a
    /// cruder resampler, a lower level and a stall that leaves a gap in the stream before the effect.
    /// </summary>
    private static float[] DeviceCapture(Clips clips, bool music, bool effect, out double effectDelay)
    {
        int rate = clips.Rate, start = rate / 4, gapAt = start + (int)(0.6 * rate), gap = (int)(0.12 * rate);
        var mix = new float[(int)(CaptureSeconds * rate)];
        int Place(int t) => t < gapAt ? t : t + gap;
        if (music)
            for (int i = 0; i < SoundCheckScene.SilenceAt * rate; i++)
                mix[Place(start + i)] += 0.7f * clips.Music[i];
        int effectAt = Place(start + (int)(SoundCheckScene.EffectAt * rate));
        if (effect)
            for (int i = 0; i < clips.Effect.Length && effectAt + i < mix.Length; i++)
                mix[effectAt + i] += 0.7f * clips.Effect[i];
        effectDelay = (effectAt - start) / (double)rate;

        var resampled = new float[(int)((long)mix.Length * DeviceRate / rate)];
        for (int i = 0; i < resampled.Length; i++)
        {
            double at = i * (double)rate / DeviceRate;
            int a = (int)at, b = Math.Min(a + 1, mix.Length - 1);
            resampled[i] = (float)(mix[a] + (mix[b] - mix[a]) * (at - a));
        }
        return resampled;
    }

    /// <summary>The first channel of the scene's music (its first seconds) and effect, rendered by the game's synthesizer.</summary>
    private sealed class Clips
    {
        private readonly Dictionary<int, (float[] Music, float[] Effect)> resampled = [];

        public Clips(string? cache)
        {
            var library = new ClipLibrary(ClipFolder, cache, problem => throw new InvalidDataException(problem));
            (Music, Rate) = FirstChannel(library, SoundManagerTemplate.MusicClipPath(SoundCheckScene.Music));
            (Effect, int effectRate) = FirstChannel(library, SoundManagerTemplate.EffectClipPath(SoundCheckScene.Effect));
            Assert.Equal(Rate, effectRate);
        }

        public float[] Music { get; }
        public float[] Effect { get; }
        public int Rate { get; }

        public (float[] Music, float[] Effect) At(int rate)
        {
            if (!resampled.TryGetValue(rate, out var both))
                resampled[rate] = both = (SignalMatch.Resample(Music, Rate, rate), SignalMatch.Resample(Effect, Rate, rate));
            return both;
        }

        private static (float[] Samples, int Rate) FirstChannel(ClipLibrary library, string path)
        {
            var clip = library.Load(path[(SynthesizedAudio.Folder.Length + 1)..])
                ?? throw new InvalidDataException($"no clip for {path}");
            // The music plays for less than this before it is cut, and no effect is as long.
            int frames = Math.Min(clip.Frames, (int)(ClipSeconds * clip.Frequency));
            var first = new float[frames];
            for (int i = 0; i < frames; i++)
                first[i] = clip.Samples[i * clip.Channels] / 32768f;
            return (first, clip.Frequency);
        }
    }
}
