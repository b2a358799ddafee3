/*
 * Checks that Loudness.Level brings samples to the target of their clip kind while keeping every
 * peak under the ceiling, and that Limit bends only loud samples. The levels are measured again
 * afterwards with the same Measure and Peak methods.
 */
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

public sealed class LoudnessTests
{
    [Theory]
    [InlineData(ClipKind.Interface, 0.001f)]
    [InlineData(ClipKind.Battle, 3f)]
    [InlineData(ClipKind.Music, 0.5f)]
    public void Levelling_reaches_the_kind_target_from_any_level_without_passing_the_ceiling(ClipKind kind, float amplitude)
    {
        var samples = new float[44100];
        // The second half is a fifth as loud as the first, so the level is not constant, and
        // amplitude 3 starts well over full scale.
        for (int i = 0; i < samples.Length; i++) samples[i] = amplitude * MathF.Sin(i * 0.05f) * (i < 22050 ? 1f : 0.2f);

        Loudness.Level(samples, 1, 44100, kind);

        Assert.True(Loudness.Peak(samples) <= Loudness.Ceiling);
        Assert.Equal(Loudness.TargetDecibels(kind), Loudness.ToDecibels(Loudness.Measure(samples, 1, 44100, kind)), 0.6f);
    }

    [Fact]
    public void Silence_stays_silent()
    {
        // Silence has no level to scale from; a gain worked out by dividing by it would turn the
        // zeros into NaN.
        var samples = new float[1000];
        Loudness.Level(samples, 1, 44100, ClipKind.Voice);
        Assert.All(samples, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void The_limiter_leaves_quiet_samples_alone_and_bends_loud_ones_under_the_ceiling()
    {
        Assert.Equal(0.5f, Loudness.Limit(0.5f));
        Assert.Equal(-0.3f, Loudness.Limit(-0.3f));
        Assert.InRange(Loudness.Limit(5f), 0.85f, Loudness.Ceiling);
        Assert.InRange(Loudness.Limit(-5f), -Loudness.Ceiling, -0.85f);
    }
}
