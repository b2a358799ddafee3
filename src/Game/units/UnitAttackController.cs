using LaneCross.Engine;

/// <summary>
/// A unit's attack: its timing (wind-up, hit, recovery, interval), values and sound. Choosing targets and what a
/// hit does belong to the model made for <see cref="attackType"/>.
/// </summary>
[SendsMessage("OnShot", When = nameof(IsArcher))]
public sealed partial class UnitAttackController : Component
{
    public enum AttackType
    {
        Single = 0,
        Range = 1,
        Heal = 2,
        Archer = 3,
    }

    /// <summary>How one attack kind picks its targets and applies a hit.</summary>
    public interface IUnitAttackController
    {
        void SetTargetIfNeeded(SceneObject targetCanditade);

        void removeTargetIfNeeded(SceneObject target);

        bool EnableAttack();

        void Attack(float attack, float magickAttack, float dicreaseToughness);

        bool HasTarget();
    }

    /// <summary>攻撃タイプ</summary>
    public AttackType attackType = AttackType.Single;
    public float attack;
    public float magicAttack;

    /// <summary>耐久力の減少値</summary>
    public float decreaseToughness;
    public SceneObject? HitEffect;
    public bool attacking;
    public bool isInterval;

    /// <summary>攻撃間隔</summary>
    public float interval;

    /// <summary>攻撃が発生する秒数</summary>
    public float happenAttackTime;
    [NotCopied] public Animator? anim;
    [NotCopied] public IUnitAttackController? model;

    /// <summary>攻撃Hit時のSE</summary>
    public SoundManager.SEData se = SoundManager.SEData.None;

    /// <summary>サウンドチャネル</summary>
    public int soundChannel = 1;
    public float AttackStartRange = 1f;

    /// <summary>The attack sequence started last; stopped when the unit dies.</summary>
    public Coroutine? attackCoroutine;
    [NotCopied] private AttackSequence? lastAttack;

    private bool IsArcher => attackType == AttackType.Archer;

    public bool EnableAttack() => model?.EnableAttack() ?? false;

    /// <summary>Starts an attack at once, without any check (an animation event).</summary>
    public void OnAttackStart() => StartAttack();

    // Reports come from the "AttackRange" child (UnitAttackRange), never from the unit's own body, which is
    // touched by enemy areas and projectiles that are no targets.
    public void OnTriggerEnter2D(Collider2D other) => Consider(other);

    public void OnTriggerStay2D(Collider2D other) => Consider(other);

    public void OnTriggerExit2D(Collider2D other)
    {
        if (model is null || !other.Exists()) return;
        model.removeTargetIfNeeded(other.SceneObject);
    }

    private void Consider(Collider2D other)
    {
        if (model is null || !other.Exists()) return;
        model.SetTargetIfNeeded(other.SceneObject);
    }
}
