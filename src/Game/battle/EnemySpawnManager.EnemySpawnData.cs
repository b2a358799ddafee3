/*
 * Carries one spawn line from load to release: loading copies its numbers and attaches a hidden
 * unit, and release writes those numbers onto the unit's components.
 */
using LaneCross.Engine;

public sealed partial class EnemySpawnManager
{
    /// <summary>One enemy of the timeline: when it comes, which template, its numbers, and its hidden unit.</summary>
    public sealed class EnemySpawnData
    {
        /// <summary>
        /// Checked only at the head of the queue, so a smaller time behind a larger one waits.
        /// </summary>
        public float time;
        public string name = "";
        public float attack;
        public float maxLife;
        public float defense;
        public float agility;
        public float toughnes;
        public float decreaseToughness;
        public float magicDefense;
        public float magicAttack;
        public SceneObject? instance;

        /// <summary>
        /// Leaves instance null; Load sets it before queuing the record.
        /// </summary>
        public static EnemySpawnData From(StageSpawnRecord r) => new()
        {
            time = r.Time,
            name = r.Name,
            attack = r.Attack,
            maxLife = r.MaxLife,
            defense = r.Defense,
            agility = r.Agility,
            toughnes = r.Toughness,
            decreaseToughness = r.DecreaseToughness,
            magicDefense = r.MagicDefense,
            magicAttack = r.MagicAttack,
        };
    }
}
