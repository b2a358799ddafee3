using LaneCross.Engine;

public sealed partial class DeckEditPageController
{
    /// <summary>An owned tile tapped: one more copy goes into the deck, if one is free.</summary>
    public void OnClickHaveCard(ClickArgument arg)
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Card, 0);
        var owned = Owned(arg.unit.unit_id);
        var deck = InDeck(arg.unit.unit_id);
        if (deck is not null)
        {
            if ((owned?.tblUserUnit.num ?? 0) - deck.tblUserDeck.num <= 0) return;
            deck.tblUserDeck.num += 1;
        }
        else
        {
            // The deck number of this visit, not the one current now: the edit buffer holds one deck.
            var row = PlayerCardDataModel.CreateInstance(deckIndex, arg.unit.unit_id, 1);
            deckData.Add(new DeckCardData { mstUnit = arg.unit, tblUserDeck = row });
        }
        UpdateDeckEdit();
    }

    /// <summary>
    /// A deck tile tapped: one copy comes out, and the tile goes when its last copy does. A deck holding more copies
    /// than are owned can always be cut down, so a damaged deck can be mended here.
    /// </summary>
    public void OnClickDeckCard(ClickArgument arg)
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Card, 0);
        var deck = InDeck(arg.unit.unit_id);
        if (deck is null) return;
        deck.tblUserDeck.num -= 1;
        if (deck.tblUserDeck.num <= 0) deckData.Remove(deck);
        UpdateDeckEdit();
    }

    /// <summary>A tile held (or right-clicked): the card's detail at the level the tile names.</summary>
    public void OnLongPressed(ClickArgument arg)
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Window, 0);
        var unit = arg.unit;
        var level = PlayerCardDataModel.LoadMstUnitLevelParameter(arg.num, unit.unit_id);
        if (level is null)
        {
            Log.Error($"Unit {unit.unit_id} has no level-parameter row for level {arg.num}; its detail cannot be shown.");
            return;
        }
        var stats = CardTemplate.ApplyAndRead(arg.unitPrefab, unit, level);
        var owned = Owned(unit.unit_id)?.tblUserUnit.num ?? 0;
        var data = new CardDetailController.CardDetailData
        {
            level = owned,
            rarity = unit.rarity,
            unit = arg.unitPrefab,
            instance = CardTemplate.DisplayFigure(arg.unitPrefab, unit),
            stats = stats,
        };
        UIManager.instance!.ShowOverlay(ScreenNames.CardDetail, data);
    }
}
