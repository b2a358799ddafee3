namespace LaneCross.Tools.Battle.Players;

/// <summary>
/// What a player takes in at a glance: both sides' lines, how close the enemy is to the camp, how many enemies
/// stand together, and whether the camp is in danger.
/// </summary>
public sealed class FieldReading
{
    /// <summary>An enemy this close to the camp (in world units) and winning its fight puts the camp in danger.</summary>
    public const float DangerDistance = 9f;

    /// <summary>Enemies within this distance of the enemy's front count as one crowd for an area attack or a spell.</summary>
    public const float CrowdWidth = 4f;

    private const float CampX = -BattleField.BaseX;

    private FieldReading() { }

    public int Enemies { get; private init; }

    public int EnemyFighters { get; private init; }

    public float EnemyLife { get; private init; }

    /// <summary>The x of the enemy nearest the camp; the far end when none.</summary>
    public float EnemyFront { get; private init; }

    /// <summary>Enemies standing within <see cref="CrowdWidth"/> of the enemy front.</summary>
    public int Crowd { get; private init; }

    public int Front { get; private init; }

    public int Back { get; private init; }

    public int Healers { get; private init; }

    public float AllyLife { get; private init; }

    public bool InDanger { get; private init; }

    /// <summary>No enemy has come past the middle of the field.</summary>
    public bool Quiet => EnemyFront > 0f;

    public static FieldReading Of(IBattleView view)
    {
        int enemies = 0, fighters = 0, front = 0, back = 0, healers = 0;
        float enemyLife = 0f, allyLife = 0f, enemyFront = -CampX;
        foreach (var unit in view.Field)
        {
            if (unit.IsEnemy)
            {
                enemies++;
                enemyLife += unit.Life;
                if (unit.AttackType == UnitAttackController.AttackType.Single) fighters++;
                enemyFront = MathF.Min(enemyFront, unit.X);
                continue;
            }
            allyLife += unit.Life;
            switch (unit.AttackType)
            {
                case UnitAttackController.AttackType.Single: front++; break;
                case UnitAttackController.AttackType.Heal: healers++; break;
                default: back++; break;
            }
        }
        var crowd = 0;
        foreach (var unit in view.Field)
            if (unit.IsEnemy && unit.X - enemyFront <= CrowdWidth) crowd++;
        var close = enemyFront - CampX < DangerDistance;
        return new FieldReading
        {
            Enemies = enemies, EnemyFighters = fighters, EnemyLife = enemyLife, EnemyFront = enemyFront, Crowd = crowd,
            Front = front, Back = back, Healers = healers, AllyLife = allyLife,
            InDanger = close && (front == 0 || enemyLife > allyLife || view.CampLife < view.CampMaxLife),
        };
    }
}
