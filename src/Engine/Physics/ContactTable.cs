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
    private readonly Dictionary<long, Contact> contacts = new(PairKeyComparer.Instance);
    private int step;

    public int Count => contacts.Count;

    public void BeginStep() => step++;

    /// <summary>
    /// Records that the pair overlaps in the current step; true with its report (enter or stay) the first time in
    /// the step, false when the pair was already touched in this step.
    /// </summary>
    public bool Touch(ProxyPair pair, out ContactReport report)
    {
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(contacts, pair.Key, out var existed);
        if (!existed)
        {
            contact.Pair = pair;
            contact.FirstStep = step;
        }
        else if (contact.LastStep == step)
        {
            report = default;
            return false;
        }

        contact.LastStep = step;
        report = new ContactReport(contact.FirstStep == step ? ContactPhase.Enter : ContactPhase.Stay, pair);
        return true;
    }

    /// <summary>Appends an exit for every pair not touched in this step and forgets it.</summary>
    public void CollectExits(List<ContactReport> exits)
    {
        foreach (var (key, contact) in contacts)
        {
            if (contact.LastStep != step)
            {
                exits.Add(new ContactReport(ContactPhase.Exit, contact.Pair));
                // Removing the current entry while enumerating is allowed by Dictionary.
                contacts.Remove(key);
            }
        }
    }

    public void Clear() => contacts.Clear();

    private struct Contact
    {
        public ProxyPair Pair;
        public int FirstStep;
        public int LastStep;
    }
}
