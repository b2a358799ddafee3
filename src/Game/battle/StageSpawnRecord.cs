/// <summary>
/// One spawn line of a stage file as read: the release time, the free-text note, the template name under
/// "Prefabs/Enemy/" and the unit's numbers. A line of 9 fields has no magic defence and no magic attack.
/// </summary>
public sealed record StageSpawnRecord(
    int Line,
    int FieldCount,
    float Time,
    string Note,
    string Name,
    float Attack,
    float MaxLife,
    float Defense,
    float Agility,
    float Toughness,
    float DecreaseToughness,
    float MagicDefense,
    float MagicAttack);
