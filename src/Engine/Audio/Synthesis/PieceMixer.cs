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
    // Two rows: while the bus runs through one, the next is filled.
    private readonly MixBlock[] rows = [new(BlockFrames * BlocksPerRow), new(BlockFrames * BlocksPerRow)];

    /// <summary>
    /// Mixes frames <paramref name="from"/> to <paramref name="to"/> of the sounds' time line; those from
    /// <paramref name="keepFrom"/> on are written to <paramref name="output"/> (interleaved), <paramref name="shift"/>
    /// frames earlier. The frames before are mixed only to bring the bus's effects up to where they ring.
    /// </summary>
    public void Render(int from, int to, int keepFrom, float[] output, int shift)
    {
        int rowFrames = rows[0].Frames;
        if (from >= to) return;
        FillRow(rows[0], from, Math.Min(rowFrames, to - from));
        for (int rowStart = from, index = 0; rowStart < to; rowStart += rowFrames, index ^= 1)
        {
            var row = rows[index];
            int count = Math.Min(rowFrames, to - rowStart), next = rowStart + rowFrames;
            var filling = next < to ? Task.Run(() => FillRow(rows[index ^ 1], next, Math.Min(rowFrames, to - next))) : Task.CompletedTask;
            bus.Process(row, count);
            Write(row, rowStart, count, keepFrom, output, shift);
            filling.Wait();
        }
    }

    private void FillRow(MixBlock row, int rowStart, int count)
    {
        row.Clear();
        int blocks = (count + BlockFrames - 1) / BlockFrames;
        Parallel.For(0, blocks, b =>
        {
            int a = rowStart + b * BlockFrames;
            Fill(row, rowStart, a, Math.Min(a + BlockFrames, rowStart + count));
        });
    }

    private void Fill(MixBlock row, int rowStart, int from, int to)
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

    private void Write(MixBlock row, int rowStart, int count, int keepFrom, float[] output, int shift)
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
