/*
 * Draws the deck editor's two rows of card tiles and its copy counter from haveCards and deckData.
 * UpdateDeckEdit empties each row, builds one tile per list entry in list order, then sets the
 * counter and the scroll hints. Tiles are not patched in place, so code that changes or re-sorts
 * either list must call it afterwards for the screen to follow. Each tile carries its own
 * arguments, which a tap or hold sends to the page's handlers by name.
 */
using System.Globalization;
using LaneCross.Engine;

public sealed partial class DeckEditPageController
{
    public const string OverCountFormat = "<color=#FF0000>{0}</color>/{1}";

    /// <summary>Rebuilds both rows and the counter, which turns red while the deck holds too many copies.</summary>
    public void UpdateDeckEdit()
    {
        SetHaveCardView(haveCardView, haveCards, deckData, HaveCardHandler, true);
        SetDeckCardView(DeckView, deckData, DeckCardHandler, true);
        var count = DeckCount();
        // With a limit of 15, 16 copies show a red 16 before "/15", while exactly 15 stays plain.
        cardNum.Content = count > maxDeckNum
            ? string.Format(CultureInfo.InvariantCulture, OverCountFormat, count, maxDeckNum)
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, maxDeckNum);
        // Comes last because it arranges and measures the tiles just built.
        RefreshScrollHints();
    }

    public void SetHaveCardView(SceneObject content, List<HaveCardData> cards, List<DeckCardData> deck, string methodName, bool setLongPressed)
    {
        Clear(content);
        for (var index = 0; index < cards.Count; index++)
        {
            var v = cards[index];
            var template = CardTemplate.Load(v.mstUnit);
            var tile = NewTile(content, template, v.mstUnit);
            tile.newMark.SetActive(v.tblUserUnit.IsNew);
            // A card with no deck row counts as 0 in the deck; owning 3 with 2 in the deck shows
            // x1.
            var inDeck = deck.Find(d => d.tblUserDeck.unit_id == v.tblUserUnit.unit_id)?.tblUserDeck.num ?? 0;
            tile.num.Content = Copies(v.tblUserUnit.num - inDeck);
            var tap = new ClickArgument { unitPrefab = template, unit = v.mstUnit, index = index, num = 0 };
            // OnLongPressed reads num as the level to look up, so holding a card owned 3 times
            // asks for level 3. The struct is copied, so tap keeps its 0.
            var hold = tap with { num = v.tblUserUnit.num };
            Bind(tile, methodName, tap, setLongPressed, hold);
        }
    }

    public void SetDeckCardView(SceneObject content, List<DeckCardData> deck, string methodName, bool setLongPressed)
    {
        Clear(content);
        for (var index = 0; index < deck.Count; index++)
        {
            var v = deck[index];
            var template = CardTemplate.Load(v.mstUnit);
            var tile = NewTile(content, template, v.mstUnit);
            tile.newMark.SetActive(false);
            tile.num.Content = Copies(v.tblUserDeck.num);
            var tap = new ClickArgument { unitPrefab = template, unit = v.mstUnit, index = index, num = v.tblUserDeck.num };
            // The tap's num counts copies in the deck, which is not a level, so the hold gets one
            // from the copies owned.
            var hold = tap with { num = OwnedLevel(v.mstUnit.unit_id) };
            Bind(tile, methodName, tap, setLongPressed, hold);
        }
    }

    private CardTile NewTile(SceneObject content, SceneObject? template, Talvor.Database.Schema.MstUnit unit)
    {
        var tile = SceneObject.Instantiate(cardTemplate, parent: content.Transform).GetComponent<CardTile>()!;
        tile.ShowCard(CardTemplate.Picture(template, unit), unit.rarity, CardTemplate.Cost(template, unit));
        return tile;
    }

    // Taps and holds reach the page's handlers by name, as the page's buttons in the scene do.
    private void Bind(CardTile tile, string methodName, ClickArgument tap, bool setLongPressed, ClickArgument hold)
    {
        var page = SceneObject;
        tile.button.onClick.AddListener(() => page.SendMessage(methodName, tap));
        // Without this listener a full hold does nothing, since ExtButton raises no tap on release
        // after one.
        if (setLongPressed) tile.button.onLongPressed.AddListener(() => page.SendMessage(LongPressHandler, hold));
    }

    /// <summary>The level of an owned card: the level row for the copies owned (none owned: level 1).</summary>
    private static int OwnedLevel(int unitId)
    {
        try
        {
            // A missing row and an InvalidOperationException both end as level 1.
            return PlayerCardDataModel.LoadMstUnitLevelParameter(unitId)?.level ?? 1;
        }
        catch (InvalidOperationException)
        {
            return 1;
        }
    }

    private static string Copies(int n) => "x" + n.ToString(CultureInfo.InvariantCulture);

    // Tiles leave the row at once, before they are torn down at the end of the frame.
    private static void Clear(SceneObject content)
    {
        for (var i = content.Transform.ChildCount - 1; i >= 0; i--)
        {
            var child = content.Transform.GetChild(i).Owner;
            if (!child.Exists()) continue;
            child.SetActive(false);
            SceneObject.Destroy(child);
        }
    }
}
