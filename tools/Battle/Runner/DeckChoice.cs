namespace LaneCross.Tools.Battle.Runner;

/// <summary>Which deck the runner plays.</summary>
public enum DeckChoice
{
    /// <summary>The new player's: the initial deck at the starting collection's levels.</summary>
    Initial = 0,

    /// <summary>The deck the player has chosen, from a copy of the player's own save.</summary>
    Current = 1,

    /// <summary>Every card owned at level 99, the deck built from them by <see cref="Decks.DeckRule"/>.</summary>
    AllMax = 2,

    /// <summary>The deck <see cref="Decks.DeckRule"/> builds from the collection as it stands (the campaign walk's).</summary>
    Built = 3,
}
