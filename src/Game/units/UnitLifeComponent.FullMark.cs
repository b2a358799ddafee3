using LaneCross.Engine;

/// <summary>
/// Keeps the body's collider marked while life is full, so that a healer's area is not sent the stays of allies it
/// has nothing to do for (the great part of a crowded battle's reports). The mark is only ever set while it is
/// true of this component; unmarked costs nothing but the report.
/// </summary>
public sealed partial class UnitLifeComponent
{
    private float fullLife;
    private float currentLife;
    [NotCopied] private Collider2D? body;

    private void NoteFull() => Mark(currentLife == fullLife);

    // A component on its way out is no life to a heal area any more (its lookup skips it), so it marks nothing.
    private void Mark(bool full)
    {
        full = full && this.Exists();
        body ??= full ? GetComponent<Collider2D>() : null;
        if (body is not null) body.Marked = full && body.Exists();
    }

    // A heal area finds no life here once its removal is asked for; the removal runs at the end of that phase, so
    // for a death (asked in Update) this comes before the next report. Only a trigger handler removing a life would
    // leave the mark on for the rest of its step's reports, and none does.
    protected override void OnDestroy() => Mark(false);
}
