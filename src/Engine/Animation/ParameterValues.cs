namespace LaneCross.Engine;

/// <summary>
/// The bool and trigger values of one playback by slot: the first 64 as bits kept inside the playback itself, so a
/// transition's test reads no separate array; more than that (rare) spill into one.
/// </summary>
internal struct ParameterValues
{
    private const int InBits = 64;
    private ulong bits;
    private bool[]? more;

    public ParameterValues(int count)
    {
        Count = count;
        more = count > InBits ? new bool[count - InBits] : null;
    }

    public int Count { get; }

    /// <summary>False for a slot this playback does not know (a parameter added to the controller later).</summary>
    public readonly bool Get(int slot) => (uint)slot < (uint)Count && (slot < InBits ? (bits & (1UL << slot)) != 0 : more![slot - InBits]);

    public void Set(int slot, bool value)
    {
        if ((uint)slot >= (uint)Count) return;
        if (slot >= InBits)
        {
            more![slot - InBits] = value;
        }
        else if (value)
        {
            bits |= 1UL << slot;
        }
        else
        {
            bits &= ~(1UL << slot);
        }
    }
}
