namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Mixes placed sounds through a bus, a row of blocks at a time: the blocks of a row are filled side by side,
/// then the bus, whose effects carry state, runs through them in order.
/// </summary>
internal sealed class PieceMixer(PlacedSound[] sounds, MixBus bus, int channels)
{
    private const int BlockFrames = 2048;
    private const int BlocksPerRow = 16;
    private readonly int longest = sounds.Length == 0 ? 0 : sounds.Max(s => s.Samples.Length);
    private readonly MixBlock row = new(BlockFrames * BlocksPerRow);

    /// <summary>
    /// Mixes frames <paramref name="from"/> to <paramref name="to"/> of the sounds' time line; those from
    /// <paramref name="keepFrom"/> on are written to <paramref name="output"/> (interleaved), <paramref name="shift"/>
    /// frames earlier. The frames before are mixed only to bring the bus's effects up to where they ring.
    /// </summary>
    public void Render(int from, int to, int keepFrom, float[] output, int shift)
    {
        for (int rowStart = from; rowStart < to; rowStart += row.Frames)
        {
            int count = Math.Min(row.Frames, to - rowStart);
            row.Clear();
            int blocks = (count + BlockFrames - 1) / BlockFrames;
            int start = rowStart;
            Parallel.For(0, blocks, b =>
            {
                int a = start + b * BlockFrames;
                Fill(start, a, Math.Min(a + BlockFrames, start + count));
            });
            bus.Process(row, count);
            Write(rowStart, count, keepFrom, output, shift);
        }
    }

    private void Fill(int rowStart, int from, int to)
    {
        int i = FirstReaching(from);
        for (; i < sounds.Length && sounds[i].Start < to; i++)
            if (sounds[i].End > from) row.Add(sounds[i], rowStart, from, to);
    }

    // The first sound that could still sound at the frame: none before it is longer than the longest.
    private int FirstReaching(int frame)
    {
        int low = 0, high = sounds.Length;
        long earliest = (long)frame - longest;
        while (low < high)
        {
            int mid = (low + high) >>> 1;
            if (sounds[mid].Start < earliest) low = mid + 1;
            else high = mid;
        }
        return low;
    }

    private void Write(int rowStart, int count, int keepFrom, float[] output, int shift)
    {
        int first = Math.Max(0, keepFrom - rowStart);
        var (left, right) = (row.Left, row.Right);
        for (int n = first; n < count; n++)
        {
            int at = (rowStart + n - shift) * channels;
            output[at] = left[n];
            if (channels == 2) output[at + 1] = right[n];
        }
    }
}
