using LaneCross.Engine;

public sealed partial class UnitAttackController
{
    private const float RecoveryTime = 0.3f;
    private static readonly WaitForSeconds Recovery = new(RecoveryTime);

    protected override void Start()
    {
        anim = GetComponent<UnitAnimatorComponent>()?.anim;
        model = attackType switch
        {
            AttackType.Archer => new UnitArcherModel(),
            AttackType.Heal => new UnitHealModel(SceneObject, HitEffect, HealEnemyLayerName()),
            AttackType.Single => new UnitSingleAttackModel(Transform, HitEffect),
            _ => new UnitRangeAttackModel(AttackStartRange, Transform, HitEffect),
        };
    }

    protected override void Update()
    {
        if (model is null || attacking || isInterval || !model.EnableAttack()) return;
        // A sequence that would end at its first step is not started: a healer standing by an enemy with no one
        // to heal, or any fighter while the battle is stopped, would otherwise make one every frame.
        if (!CanStrike()) return;
        StartAttack();
    }

    // The sequence of the last attack is started over once it has ended; one still running (an animation event
    // may start another beside it) keeps its own.
    private void StartAttack()
    {
        lastAttack = attackCoroutine is { IsRunning: false } && lastAttack is not null ? lastAttack.Restart() : new AttackSequence(this);
        attackCoroutine = StartCoroutine(lastAttack, attackCoroutine);
    }

    private bool CanStrike() => BattleState.Scale != 0f && model is not null && model.HasTarget();

    private string HealEnemyLayerName() =>
        Layers.LayerToName(SceneObject.Layer).Contains("Player", StringComparison.Ordinal) ? "Enemy" : "Player";

    private void Hit()
    {
        if (attackType == AttackType.Archer)
        {
            SendMessage("OnShot", se);
            return;
        }

        if (!BattleState.HasFinished) PlayHitSound();
        model!.Attack(attack, magicAttack, decreaseToughness);
    }

    private void PlayHitSound()
    {
        if (se != SoundManager.SEData.None)
        {
            SoundManager.instance.PlaySE(se, soundChannel);
            return;
        }

        switch (attackType)
        {
            case AttackType.Single: SoundManager.instance.PlaySE(SoundManager.SEData.Hit, 3); break;
            case AttackType.Range: SoundManager.instance.PlaySE(SoundManager.SEData.Fire, 2); break;
            case AttackType.Heal: SoundManager.instance.PlaySE(SoundManager.SEData.Heal, 1); break;
        }
    }
}
