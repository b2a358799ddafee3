using LaneCross.Engine;
using LaneCross.Tools.Battle.Players;
using Talvor.Database.Schema;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>
/// A running battle scene as a player meets it: the view reads the screen's objects (the hand, the mana, the field,
/// the life labels, what the timeline has released), the controls press what the keys press.
/// </summary>
public sealed class LiveBattle : IBattleView, IBattleControls
{
    private readonly CardManager hand;
    private readonly CoinData coin;
    private readonly BaseCampLevelUpComponent camp;
    private readonly Button? upgradeButton;
    private readonly UnitLifeComponent campLife;
    private readonly UnitLifeComponent enemyBase;
    private readonly EnemySpawnManager spawner;
    private readonly Dictionary<string, MstUnit> unitsByPrefab;
    private readonly Dictionary<int, int> levels;

    private readonly List<EnemySpawnManager.EnemySpawnData> timeline;
    private readonly List<ReleasedEnemy> released = new();
    private readonly Dictionary<CardButton, HandCard> cards = new();
    private readonly HandCard?[] slots;
    private readonly List<FieldUnit> onField = new();

    // Everything that may stand on the field: the units played and the enemies released. Followed by hand rather
    // than looked up, since a search of the scene visits every object, hidden enemies and interface included.
    private readonly List<(SceneObject unit, UnitLifeComponent life, UnitAttackController.AttackType kind, bool enemy, string name)> tracked = new();
    private int fieldFrame = -1;

    public LiveBattle(IEnumerable<MstUnit> units, IEnumerable<TblUserUnit> owned)
    {
        var driver = SceneObject.Find(GameManager.ObjectName) ?? throw new InvalidOperationException("The battle scene has no GameManager.");
        hand = driver.GetComponent<CardManager>()!;
        coin = driver.GetComponent<CoinData>()!;
        camp = driver.GetComponent<BaseCampLevelUpComponent>()!;
        upgradeButton = driver.GetComponent<BattleKeys>()?.levelUpButton;
        campLife = SceneObject.Find(BattleFieldLayout.PlayerBaseName)!.GetComponent<UnitLifeComponent>()!;
        var enemy = SceneObject.Find(BattleFieldLayout.EnemyBaseName)!;
        enemyBase = enemy.GetComponent<UnitLifeComponent>()!;
        spawner = enemy.GetComponent<EnemySpawnManager>()!;
        // Kept to name what comes out; the player is shown only the part already released.
        timeline = [.. spawner.dataList];
        AfterFrame();
        unitsByPrefab = units.ToDictionary(u => u.prefab, StringComparer.Ordinal);
        levels = owned.ToDictionary(u => u.unit_id, u => u.num);
        slots = new HandCard?[hand.showButtonNum];
    }

    public int CardsPlayed { get; private set; }

    public int UnitsSummoned { get; private set; }

    public float Time => TimeControl.Instance?.currentTime.Value ?? 0f;

    public float Mana => coin.coin.Value;

    public float ManaCap => coin.maxCoin;

    public float Income => (coin.getCoinDelta + coin.manaCoinDelta) * coin.coinScale;

    public int BaseLevel => camp.level + 1;

    public int? UpgradeCost => camp.level < camp.levelUpDataList.Count ? camp.levelUpDataList[camp.level].cost : null;

    public IReadOnlyList<HandCard?> Hand
    {
        get
        {
            for (var i = 0; i < slots.Length; i++) slots[i] = hand.CardInSlot(i) is { } card ? Describe(card) : null;
            return slots;
        }
    }

    public int PileLeft => hand.deck.Count;

    public IReadOnlyList<FieldUnit> Field
    {
        get
        {
            var frame = World.Current?.Clock.FrameCount ?? 0;
            if (frame != fieldFrame) ReadField(frame);
            return onField;
        }
    }

    public float CampLife => campLife.life;

    public float CampMaxLife => campLife.maxLife;

    public float EnemyBaseLife => enemyBase.life;

    public float EnemyBaseMaxLife => enemyBase.maxLife;

    public IReadOnlyList<ReleasedEnemy> Released => released;

    public bool Play(int slot)
    {
        if (hand.CardInSlot(slot) is not { } card) return false;
        var kind = Describe(card);
        hand.PlaySlot(slot);
        if (!card.played) return false;
        CardsPlayed++;
        if (kind.IsUnit) UnitsSummoned++;
        cards.Remove(card);
        if (kind.IsUnit) Track(card.data!, enemy: false, kind.Prefab);
        return true;
    }

    public bool Upgrade()
    {
        var before = camp.level;
        upgradeButton?.Press();
        return camp.level != before;
    }

    /// <summary>Notes what the timeline released in the frame just run; call after every frame.</summary>
    public void AfterFrame()
    {
        // The spawner's list loses each record it releases; the count released is its index.
        var gone = timeline.Count - spawner.dataList.Count;
        while (released.Count < gone)
        {
            var record = timeline[released.Count];
            released.Add(new ReleasedEnemy(spawner.time, record.name));
            if (record.instance.Exists()) Track(record.instance!, enemy: true, record.name);
        }
    }

    private void Track(SceneObject unit, bool enemy, string name)
    {
        if (unit.GetComponent<UnitLifeComponent>() is not { } life) return;
        var kind = unit.GetComponent<UnitAttackController>()?.attackType ?? UnitAttackController.AttackType.Single;
        tracked.Add((unit, life, kind, enemy, name));
    }

    private HandCard Describe(CardButton card)
    {
        if (cards.TryGetValue(card, out var known)) return known;
        var unit = card.data!;
        var row = unitsByPrefab.GetValueOrDefault(PrefabOf(unit));
        var life = unit.GetComponent<UnitLifeComponent>();
        var attack = unit.GetComponent<UnitAttackController>();
        var range = unit.Transform.Find("AttackRange")?.Owner.GetComponent<BoxCollider2D>()?.Size.X ?? 0f;
        var described = new HandCard(card.index, row?.unit_id ?? 0, row?.prefab ?? unit.Name, (CardKind)(row?.sort_type ?? 0), card.cost,
            row is null ? 0 : levels.GetValueOrDefault(row.unit_id), life?.maxLife ?? 0f, attack?.attack ?? 0f, attack?.magicAttack ?? 0f, range);
        cards[card] = described;
        return described;
    }

    private static string PrefabOf(SceneObject unit)
    {
        var name = unit.Name;
        var clone = name.IndexOf('(');
        return clone > 0 ? name[..clone] : name;
    }

    private void ReadField(int frame)
    {
        fieldFrame = frame;
        onField.Clear();
        tracked.RemoveAll(t => !t.unit.Exists());
        foreach (var (unit, life, kind, enemy, name) in tracked)
        {
            // A unit in its death delay is still there, its fight over.
            if (!unit.ActiveInHierarchy || !life.Exists() || life.life <= 0f) continue;
            onField.Add(new FieldUnit(enemy, name, kind, unit.Transform.Position.X, life.life, life.maxLife));
        }
    }
}
