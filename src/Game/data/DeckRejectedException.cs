/// <summary>A deck that cannot be saved as it stands: the problem, the unit it concerns, its count and the copies owned.</summary>
public sealed class DeckRejectedException(DeckProblem problem, int unitId, int count, int owned)
    : Exception($"Deck not saved: {problem} (unit {unitId}, {count} in the deck, {owned} owned).")
{
    public DeckProblem Problem { get; } = problem;

    public int UnitId { get; } = unitId;

    public int Count { get; } = count;

    public int Owned { get; } = owned;
}
