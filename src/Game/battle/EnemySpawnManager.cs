using LaneCross.Engine;

/// <summary>
/// The enemy base's timeline. When the battle loads it reads the quest's stage file, sets the base's life and makes
/// every enemy of the timeline at once, hidden; during the battle it releases them one a frame, in file order, when
/// their time has come. When the base falls the timeline stops and the clear goes to the battle driver.
/// </summary>
public sealed partial class EnemySpawnManager : Component
{
    public const string DefaultFile = "Stage/stage_1";
    public const string StageFolder = "Stage/";
    public const string EnemyFolder = "Prefabs/Enemy/";

    public float time;
    public string filePath = DefaultFile;
    [NotCopied] public List<EnemySpawnData> dataList = new();
    public bool isDeath;
    public int index;

    /// <summary>What kept the stage file from loading whole, or none; the battle then ends without a score.</summary>
    [NotCopied] public StageLoadError? loadError;

    protected override void Awake() => Load();

    protected override void Update()
    {
        if (isDeath || dataList.Count == 0) return;
        var next = dataList[0];
        if (next.time <= time)
        {
            InstatiateUnit(next);
            dataList.RemoveAt(0);
        }
        time += TimeControl.Instance?.GetDeltaTime() ?? Time.DeltaTime;
    }

    /// <summary>Releases one record's unit at the base, with the record's numbers.</summary>
    public void InstatiateUnit(EnemySpawnData d)
    {
        var unit = d.instance;
        if (!unit.Exists()) return;
        unit!.SetActive(true);
        unit.Transform.Position = Transform.Position;
        if (unit.GetComponent<UnitAttackController>() is { } attack)
        {
            attack.attack = d.attack;
            attack.magicAttack = d.magicAttack;
            attack.decreaseToughness = d.decreaseToughness;
        }
        if (unit.GetComponent<UnitLifeComponent>() is { } life)
        {
            life.maxLife = d.maxLife;
            life.defense = d.defense;
            life.magicDefense = d.magicDefense;
        }
        // Only the maximum: the current toughness takes it at the unit's first knockback.
        if (unit.GetComponent<UnitToughnessComponent>() is { } toughness) toughness.maxToughness = d.toughnes;
        if (unit.GetComponent<UnitMoveController>() is { } move) move.speed = d.agility;
        GameUtils.SetUnitOrderInLayer(unit, index * 100);
        index++;
    }

    /// <summary>The base's life reached 0: nothing more is released, and the battle is won.</summary>
    public void OnDeath()
    {
        isDeath = true;
        var driver = SceneObject.FindObjectOfType<GameManager>()
            ?? throw new InvalidOperationException("The enemy base fell with no GameManager in the scene to report the clear to.");
        driver.SceneObject.SendMessage("OnGameClear");
    }
}
