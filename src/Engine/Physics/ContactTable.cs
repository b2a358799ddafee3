using System.Runtime.InteropServices;

namespace LaneCross.Engine;

/// <summary>
/// Remembers which pairs overlapped in earlier steps and turns this step's overlaps into enter, stay and exit reports.
/// One dictionary stamped with the step number, so steady state adds and frees nothing.
/// </summary>
internal sealed class ContactTable
{
    private readonly Dictionary<long, Contact> contacts = new(PairKeyComparer.Instance);
    private int step;

    public int Count => contacts.Count;

    public void BeginStep() => step++;

    /// <summary>Records that the pair overlaps in the current step.</summary>
    public void Touch(ProxyPair pair)
    {
        ref var contact = ref CollectionsMarshal.GetValueRefOrAddDefault(contacts, pair.Key, out var existed);
        if (!existed)
        {
            contact.Pair = pair;
            contact.FirstStep = step;
        }

        contact.LastStep = step;
    }

    /// <summary>Appends this step's reports and forgets pairs that no longer overlap.</summary>
    public void Collect(List<ContactReport> reports)
    {
        foreach (var (key, contact) in contacts)
        {
            if (contact.LastStep != step)
            {
                reports.Add(new ContactReport(ContactPhase.Exit, contact.Pair));
                // Removing the current entry while enumerating is allowed by Dictionary.
                contacts.Remove(key);
            }
            else
            {
                var phase = contact.FirstStep == step ? ContactPhase.Enter : ContactPhase.Stay;
                reports.Add(new ContactReport(phase, contact.Pair));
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
