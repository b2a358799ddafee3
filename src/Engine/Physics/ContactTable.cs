using System.Runtime.InteropServices;

namespace LaneCross.Engine;

/// <summary>
/// Remembers which pairs overlapped in earlier steps and turns this step's overlaps into enter, stay and exit reports.
/// One dictionary stamped with the step number, so steady state adds and frees nothing. Enter and stay reports come
/// in the order the pairs are touched (the sweep's order along x, so neighbours' reports follow each other), exits
/// from a pass over the table afterwards.
/// </summary>
internal sealed class ContactTable
{
    // The last step each pair was touched in, by pair key: the pair itself is its key.
    private readonly Dictionary<long, int> contacts = new(PairKeyComparer.Instance);
    private int step;

    public int Count => contacts.Count;

    public void BeginStep() => step++;

    /// <summary>
    /// Records that the pair overlaps in the current step; true with its report (enter or stay) the first time in
    /// the step, false when the pair was already touched in this step.
    /// </summary>
    public bool Touch(ProxyPair pair, out ContactReport report)
    {
        ref var lastStep = ref CollectionsMarshal.GetValueRefOrAddDefault(contacts, pair.Key, out var existed);
        if (existed && lastStep == step)
        {
            report = default;
            return false;
        }

        lastStep = step;
        report = new ContactReport(existed ? ContactPhase.Stay : ContactPhase.Enter, pair);
        return true;
    }

    /// <summary>Appends an exit for every pair not touched in this step and forgets it.</summary>
    public void CollectExits(List<ContactReport> exits)
    {
        foreach (var (key, lastStep) in contacts)
        {
            if (lastStep != step)
            {
                exits.Add(new ContactReport(ContactPhase.Exit, ProxyPair.FromKey(key)));
                // Removing the current entry while enumerating is allowed by Dictionary.
                contacts.Remove(key);
            }
        }
    }

    public void Clear() => contacts.Clear();
}
