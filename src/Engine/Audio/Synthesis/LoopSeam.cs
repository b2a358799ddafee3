namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// How a looping clip's end meets its start. A click is a jump at the seam far steeper than any
/// step of the waveform just before or after it; the roughness compares the two.
/// </summary>
public static class LoopSeam
{
    private const int Neighbourhood = 441;
    /// <summary>Steps below this (in 16-bit units) are inaudible however they compare.</summary>
    private const int Floor = 64;

    /// <summary>
    /// The seam's jump (from the last frame back to <paramref name="loopStart"/>) divided by the steepest nearby
    /// step, worst channel; 1 or less is seamless.
    /// </summary>
    public static float Roughness(ReadOnlySpan<short> samples, int channels, int loopStart = 0)
    {
        int frames = samples.Length / channels;
        if (frames - loopStart < 2 * Neighbourhood + 2) return 0;
        samples = samples[(loopStart * channels)..];
        frames -= loopStart;
        float worst = 0;
        for (int c = 0; c < channels; c++)
        {
            int jump = Math.Abs(samples[c] - samples[(frames - 1) * channels + c]);
            int steepest = Floor;
            for (int f = 0; f < Neighbourhood; f++)
            {
                steepest = Math.Max(steepest, Math.Abs(samples[(f + 1) * channels + c] - samples[f * channels + c]));
                int back = frames - 1 - f;
                steepest = Math.Max(steepest, Math.Abs(samples[back * channels + c] - samples[(back - 1) * channels + c]));
            }
            worst = Math.Max(worst, jump / (float)steepest);
        }
        return worst;
    }
}
