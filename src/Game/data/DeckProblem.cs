/// <summary>Why a deck cannot be saved.</summary>
public enum DeckProblem
{
    Empty = 0,
    MixedDecks = 1,
    Repeated = 2,
    BelowOne = 3,
    NotOwned = 4,
    AboveOwned = 5,
}
