using System.Numerics;
using LaneCross.Engine;
using Talvor.Database.Schema;

/// <summary>
/// The battle hand: a shuffled draw pile from the current deck, five card slots, and for every dealt card its unit
/// made ready (inactive, with the player's level applied). Playing a card the mana covers pays for it and releases
/// its unit at the summoning point; the card spins off the top right and the next card of the pile flies into its
/// slot. When the pile runs out the slot stays empty.
/// </summary>
public sealed partial class CardManager : SingletonMonoBehavibour<CardManager>
{
    public const string UnitFolder = "Prefabs/Unit/";
    public static readonly Vector2 InitialButtonPosition = new(1074f, 88f);

    public Ease OutCardEaseType = Ease.InQuad;
    public RotateMode rotateMode = RotateMode.FastBeyond360;
    public Ease InCardEaseType = Ease.OutQuad;
    public float InCardAnimationTime = 0.3f;
    public StackList deck = new();
    public SceneObject? deckCount;
    public SceneObject? rootCanvas;
    public SceneObject? buttonPrefab;
    public int showButtonNum = 5;
    public List<SceneObject> buttonList = new();
    public bool ReadFile = true;
    public Vector3 startPosition;
    public SceneObject? effect;
    [NotCopied] public CoinData? coinData;
    [NotCopied] public List<MstUnit> unitData = new();
    public int instanceUnitCount;

    [NotCopied] private readonly Dictionary<int, MstUnitLevelParameter?> levels = new();

    /// <summary>The card resting in each slot, or none (the pile ran out, or its card is being played).</summary>
    [NotCopied] private CardButton?[] slots = [];

    /// <summary>The anchored position of slot <paramref name="index"/> on the 1136×640 canvas.</summary>
    public static Vector2 CalculateButtonPosition(int index) => new(130f * index + 360f, 88f);

    /// <summary>The card in a slot (0-based), or none.</summary>
    public CardButton? CardInSlot(int index) => index >= 0 && index < slots.Length ? slots[index] : null;

    protected override void Start()
    {
        if (ReadFile)
        {
            deck = new StackList();
            var rows = PlayerCardDataModel.GetDeck(MultipleDeckManager.instance?.index ?? 1);
            if (rows.Count == 0) rows = PlayerCardDataModel.GetInitialDeck(0);
            foreach (var row in rows)
                for (var i = 0; i < row.num; i++) deck.Push(row.unit_id);
        }
        // Both ways need the unit rows: a pile set in the scene names its cards by unit_id too.
        unitData = PlayerCardDataModel.LoadMstUnit();
        coinData = SceneObject.Find(GameManager.ObjectName)?.GetComponent<CoinData>();
        deck.Shuffle();

        slots = new CardButton?[showButtonNum];
        for (var i = 0; i < showButtonNum; i++)
        {
            // A deck smaller than the hand leaves the remaining slots empty.
            if (CreateButton(i) is not { } button) break;
            ((RectTransform)button.Transform).AnchoredPosition = CalculateButtonPosition(i);
            buttonList.Add(button);
            slots[i] = button.GetComponent<CardButton>();
        }
    }
}
