namespace LaneCross.Desktop.Tests;

/// <summary>What a capture holds: how closely the music matches from where it starts, and where the effect sits after it.</summary>
internal sealed record SoundCheckFinding(double MusicStart, double MusicCorrelation, double EffectDelay, double EffectCorrelation, double TailLevel)
{
    // A resampled copy scores above 0.95; unrelated sound stays below 0.2.
    public bool HasMusic => MusicCorrelation > 0.9;
    public bool HasEffect => EffectCorrelation > 0.8;
}

/// <summary>
/// Finds a piece of music and then an effect in a captured stream. The music is located by its opening,
/// then followed block by block (the device may have left gaps) and subtracted; the effect is then
/// looked for in what remains, which is near silence wherever the music alone played.
/// </summary>
internal static class SoundCheckAnalysis
{
    // Short, so that a gap in the stream is unlikely to fall inside it.
    private const double OpeningSeconds = 0.4;
    private const double BlockSeconds = 0.2;
    private const double LongestGap = 0.35;
    private const double EffectProbeSeconds = 0.5;
    private const double TailSkip = 0.3, TailSeconds = 0.3;

    /// <param name="cutAfterEffect">How long after the effect the music is cut: both are timed by the same clock, while
    /// the music itself may start late (it renders on its first play).</param>
    public static SoundCheckFinding Analyse(float[] capture, int rate, float[] music, float[] effect, double cutAfterEffect)
    {
        var opening = music.AsSpan(0, (int)(OpeningSeconds * rate));
        var (start, _) = SignalMatch.Best(capture, opening, 0, capture.Length);
        double gain = SignalMatch.Gain(capture, opening, start);
        int end = Math.Min(capture.Length, start + music.Length);
        float[] residual = capture[start..end];
        double musicCorrelation = SubtractMusic(residual, music, gain, rate);

        var effectProbe = effect.AsSpan(0, Math.Min(effect.Length, (int)(EffectProbeSeconds * rate)));
        var (effectAt, effectCorrelation) = SignalMatch.Best(residual, effectProbe, 0, residual.Length);

        int cut = start + effectAt + (int)(cutAfterEffect * rate);
        int tailFrom = Math.Min(capture.Length, cut + (int)(TailSkip * rate));
        int tailTo = Math.Min(capture.Length, tailFrom + (int)(TailSeconds * rate));
        double musicLevel = SignalMatch.Rms(capture.AsSpan(start, opening.Length));
        double tail = tailTo > tailFrom ? SignalMatch.Rms(capture.AsSpan(tailFrom, tailTo - tailFrom)) / musicLevel : double.NaN;
        return new SoundCheckFinding(start / (double)rate, musicCorrelation, effectAt / (double)rate, effectCorrelation, tail);
    }

    /// <summary>
    /// Takes the music away block by block and returns the median of the blocks' correlations with it.
    /// A gap only ever delays the music, so each block looks a little back from where the last one ended.
    /// </summary>
    private static double SubtractMusic(float[] residual, float[] music, double gain, int rate)
    {
        int block = (int)(BlockSeconds * rate), gap = (int)(LongestGap * rate), slack = rate / 500;
        int delay = 0;
        var correlations = new List<double>();
        for (int at = 0; at < residual.Length; at += block)
        {
            var piece = residual.AsSpan(at, Math.Min(block, residual.Length - at));
            if (SignalMatch.Rms(piece) < 1e-4)
                continue;
            int expected = at - delay;
            var (from, correlation) = SignalMatch.Best(music, piece, expected - gap, expected + slack);
            correlations.Add(correlation);
            delay = at - from;
            for (int i = 0; i < piece.Length && from + i < music.Length; i++)
                piece[i] -= (float)(gain * music[from + i]);
        }
        return correlations.Count == 0 ? 0 : correlations.Order().ElementAt(correlations.Count / 2);
    }
}
