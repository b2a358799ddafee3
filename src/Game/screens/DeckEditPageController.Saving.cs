using LaneCross.Engine;
using SQLite;

public sealed partial class DeckEditPageController
{
    /// <summary>Saves a deck of exactly <see cref="maxDeckNum"/> copies and goes back; otherwise says what size it must be.</summary>
    public void OnClickSave()
    {
        if (DeckCount() != maxDeckNum)
        {
            SoundManager.instance.PlaySE(SoundManager.SEData.DeckError, 0);
            UIManager.instance!.ShowDialog(DeckTexts.Size(maxDeckNum), null);
            return;
        }
        var rows = deckData.ConvertAll(d => d.tblUserDeck);
        try
        {
            PlayerCardDataModel.UpdateDeckData(rows);
        }
        catch (DeckRejectedException e)
        {
            Refuse(DeckTexts.Rejected(e, CardName(e.UnitId)), e.Message);
            return;
        }
        catch (SQLiteException e)
        {
            Refuse(DeckTexts.SaveFailed, e.Message);
            return;
        }
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        UIManager.instance!.Back();
    }

    public void OnClickBack()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Cancel, 0);
        UIManager.instance!.Back();
    }

    // The page stays open with the edit as it was; the saved deck is untouched.
    private static void Refuse(string message, string reason)
    {
        Log.Warning("The deck was not saved: " + reason);
        SoundManager.instance.PlaySE(SoundManager.SEData.DeckError, 0);
        UIManager.instance!.ShowDialog(message, null);
    }

    private string CardName(int unitId)
    {
        var card = haveCards.Find(c => c.mstUnit.unit_id == unitId)?.mstUnit ?? deckData.Find(c => c.mstUnit.unit_id == unitId)?.mstUnit;
        return card is null ? unitId.ToString(System.Globalization.CultureInfo.InvariantCulture) : CardTemplate.Name(CardTemplate.Load(card), card);
    }

    // A saved deck with more copies than owned (or a card not owned) is named at once, so the player can mend it.
    private void TellDeckProblems()
    {
        var damaged = new List<(string Card, int Count, int Owned)>();
        foreach (var card in deckData)
        {
            var owned = Owned(card.mstUnit.unit_id)?.tblUserUnit.num ?? 0;
            if (card.tblUserDeck.num > owned) damaged.Add((CardTemplate.Name(CardTemplate.Load(card.mstUnit), card.mstUnit), card.tblUserDeck.num, owned));
        }
        if (damaged.Count == 0) return;
        Log.Warning($"Deck {deckIndex} holds more copies than are owned: {string.Join(", ", damaged.Select(d => $"{d.Card} {d.Count}/{d.Owned}"))}.");
        UIManager.instance?.ShowDialog(DeckTexts.Damaged(deckIndex, damaged), null);
    }
}
