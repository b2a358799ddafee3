using LaneCross.Engine;
using Talvor.Database.Schema;

public sealed partial class DeckEditPageController
{
    public enum SortType
    {
        Rarity = 0,
        Cost = 1,
        CardType = 2,
    }

    /// <summary>An owned card: its master row and the player's row (copies owned, "new" mark).</summary>
    public sealed class HaveCardData
    {
        public MstUnit mstUnit = null!;
        public TblUserUnit tblUserUnit = null!;
    }

    /// <summary>A card in the deck being edited: its master row and its deck row (copies in the deck).</summary>
    public sealed class DeckCardData
    {
        public MstUnit mstUnit = null!;
        public TblUserDeck tblUserDeck = null!;
    }

    /// <summary>What a tile passes with its tap or hold: the card's template and row, the tile's place, and a count.</summary>
    public struct ClickArgument
    {
        public SceneObject? unitPrefab;
        public MstUnit unit;
        public int index;
        public int num;
    }
}
