using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Remembers which pairs overlapped in the last step and turns this step's overlaps into enter, stay and exit reports.
/// Pairs are bits of a square of collider ids, one square for the last step and one for this one; each square keeps
/// the list of its words that hold a bit, so a step reads and clears only those. A crowded lane touches tens of
/// thousands of pairs per step: a bit costs a fraction of a hash lookup, and steady state adds and frees nothing.
/// Enter and stay reports come in the order the pairs are touched (the sweep's order along x, so neighbours'
/// reports follow each other), exits from a pass over the last step's words afterwards.
/// </summary>
internal sealed class ContactTable
{
    private const int MinimumSide = 64;

    // Bit a * side + b stands for the pair (a, b), a < b: only the upper half of each square is ever set.
    private int side;
    private int shift;
    private ulong[] last = [];
    private ulong[] now = [];
    private readonly List<int> lastWords = new();
    private readonly List<int> nowWords = new();

    /// <summary>Pairs held once a step's exits are collected; read by tests only, so counted on reading.</summary>
    public int Count => CountBits(now, nowWords);

    /// <summary>Starts a step: what the step before touched becomes the last step's contacts.</summary>
    public void BeginStep()
    {
        // Normally emptied by the exits already; a step that collected none leaves nothing stale behind.
        foreach (var word in lastWords) last[word] = 0;
        (last, now) = (now, last);
        lastWords.Clear();
        lastWords.AddRange(nowWords);
        nowWords.Clear();
    }

    /// <summary>
    /// Records that the pair overlaps in the current step; true with its report (enter or stay) the first time in
    /// the step, false when the pair was already touched in this step.
    /// </summary>
    public bool Touch(ProxyPair pair, out ContactReport report)
    {
        if (pair.B >= side) Grow(pair.B);
        var bit = ((long)pair.A << shift) + pair.B;
        var word = (int)(bit >> 6);
        var mask = 1UL << (int)(bit & 63);
        var held = now[word];
        if ((held & mask) != 0)
        {
            report = default;
            return false;
        }

        if (held == 0) nowWords.Add(word);
        now[word] = held | mask;
        report = new ContactReport((last[word] & mask) != 0 ? ContactPhase.Stay : ContactPhase.Enter, pair);
        return true;
    }

    /// <summary>Appends an exit for every pair of the last step not touched in this one and forgets the last step.</summary>
    public void CollectExits(List<ContactReport> exits)
    {
        foreach (var word in lastWords)
        {
            var gone = last[word] & ~now[word];
            last[word] = 0;
            while (gone != 0)
            {
                var bit = ((long)word << 6) + BitOperations.TrailingZeroCount(gone);
                exits.Add(new ContactReport(ContactPhase.Exit, new ProxyPair((int)(bit >> shift), (int)(bit & (side - 1)))));
                gone &= gone - 1;
            }
        }

        lastWords.Clear();
    }

    private static int CountBits(ulong[] square, List<int> words)
    {
        var count = 0;
        foreach (var word in words) count += BitOperations.PopCount(square[word]);
        return count;
    }

    // Ids are reused as colliders leave, so the side follows the most colliders alive at once.
    private void Grow(int id)
    {
        var grown = Math.Max(MinimumSide, (int)BitOperations.RoundUpToPowerOf2((uint)id + 1));
        var grownShift = BitOperations.Log2((uint)grown);
        last = Regrid(last, lastWords, grown, grownShift);
        now = Regrid(now, nowWords, grown, grownShift);
        side = grown;
        shift = grownShift;
    }

    private ulong[] Regrid(ulong[] square, List<int> words, int grown, int grownShift)
    {
        var copy = new ulong[(long)grown * grown / 64];
        var moved = new List<int>(words.Count);
        foreach (var word in words)
        {
            var bits = square[word];
            while (bits != 0)
            {
                var bit = ((long)word << 6) + BitOperations.TrailingZeroCount(bits);
                var moves = ((bit >> shift) << grownShift) + (bit & (side - 1));
                var target = (int)(moves >> 6);
                if (copy[target] == 0) moved.Add(target);
                copy[target] |= 1UL << (int)(moves & 63);
                bits &= bits - 1;
            }
        }

        words.Clear();
        words.AddRange(moved);
        return copy;
    }
}
