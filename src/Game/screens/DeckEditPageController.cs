using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// The deck editor: the owned cards in one row, the deck being edited in the other. A tap moves one copy between
/// them, a one-second hold (or a right-click) opens the card's detail, the sort button cycles both rows through three
/// orders. Nothing reaches the database until Save, which takes a deck of exactly <see cref="maxDeckNum"/> copies.
/// The deck edited is the one current when the page was shown; switching decks reloads the page with the next one.
/// </summary>
public sealed partial class DeckEditPageController : Component, IUIPageController
{
    public const string HaveCardHandler = nameof(OnClickHaveCard);
    public const string DeckCardHandler = nameof(OnClickDeckCard);
    public const string LongPressHandler = nameof(OnLongPressed);

    private static readonly Part<Text> CardNum = new("background/Save/CardNum");

    public SceneObject cardTemplate = null!;
    public SceneObject haveCardView = null!;
    public SceneObject? haveCardViewScrollLeft;
    public SceneObject? haveCardViewScrollRight;
    public SceneObject DeckView = null!;
    public SceneObject? deckViewScrollLeft;
    public SceneObject? deckViewScrollRight;
    public int maxDeckNum = 15;
    public BGMData bgm = BGMData.UI;

    [NotCopied] public List<HaveCardData> haveCards = new();
    [NotCopied] public List<DeckCardData> deckData = new();

    [NotCopied] private Text cardNum = null!;
    [NotCopied] private int deckIndex = 1;

    /// <summary>The deck number this visit edits, fixed when the page was shown.</summary>
    public int DeckIndex => deckIndex;

    protected override void Awake() => cardNum = CardNum.Of(this);

    public void Show(object? data)
    {
        SoundManager.instance.PlayBGM(bgm, false, true);
        LoadDeck(CurrentDeckNumber());
        ResetSort();
        UpdateDeckEdit();
        ScrollToLeftEnds();
    }

    public void Hide() => MenuData.Read(() => DataService.instance.connection.Execute("UPDATE t_user_unit SET is_new = 0;"), 0);

    public void OnBack() => SoundManager.instance.PlayBGM(bgm, false, true);

    /// <summary>The deck number changed while the page shows: the page now edits that deck, from what is saved.</summary>
    public void ReloadDeck()
    {
        LoadDeck(CurrentDeckNumber());
        SortCard(order);
        UpdateDeckEdit();
        ScrollToLeftEnds();
    }

    private static int CurrentDeckNumber() =>
        MultipleDeckManager.instance?.index ?? Preferences.GetInt(MultipleDeckManager.DECK_INDEX_KEY, 1);

    private void LoadDeck(int number)
    {
        deckIndex = number;
        var units = PlayerCardDataModel.LoadMstUnit();
        haveCards = new List<HaveCardData>();
        foreach (var owned in PlayerCardDataModel.LoadHaveCards())
        {
            if (Master(units, owned.unit_id) is { } unit) haveCards.Add(new HaveCardData { mstUnit = unit, tblUserUnit = owned });
        }
        var rows = PlayerCardDataModel.GetDeck(number);
        if (rows.Count == 0)
        {
            rows = PlayerCardDataModel.GetInitialDeck(number);
            PlayerCardDataModel.InsertInitialDeckData(number);
        }
        deckData = new List<DeckCardData>();
        foreach (var row in rows)
        {
            if (Master(units, row.unit_id) is { } unit) deckData.Add(new DeckCardData { mstUnit = unit, tblUserDeck = row });
        }
        TellDeckProblems();
    }

    // A row naming a unit the master data lacks cannot be shown: it is left out, and the log says so.
    private static MstUnit? Master(List<MstUnit> units, int unitId)
    {
        var unit = units.Find(u => u.unit_id == unitId);
        if (unit is null) Log.Error($"Unit {unitId} is owned or in a deck but has no row in m_unit; it is left out of deck edit.");
        return unit;
    }

    private HaveCardData? Owned(int unitId) => haveCards.Find(c => c.tblUserUnit.unit_id == unitId);

    private DeckCardData? InDeck(int unitId) => deckData.Find(c => c.tblUserDeck.unit_id == unitId);

    private int DeckCount()
    {
        var count = 0;
        foreach (var card in deckData) count += card.tblUserDeck.num;
        return count;
    }
}
