/*
 * Listens to onDefense of the life component on the same object, from Awake until OnDestroy.
 * ChangeLife raises it after lowering the life, so a killing blow shows its effect as well. A hit
 * with both physical and magic parts can raise it twice, once for each kind, and both sounds then
 * go to channel 5.
 */
using LaneCross.Engine;

/// <summary>Shows an effect and plays a sound when a hit meets a positive defence of its kind.</summary>
public sealed class UnitDefenseEffect : Component
{
    /// <summary>物理防御</summary>
    public SceneObject? normalEffect;
    public SoundManager.SEData normalSE = SoundManager.SEData.None;

    /// <summary>魔法防御</summary>
    public SceneObject? magickEffect;
    public SoundManager.SEData magickEffectSE = SoundManager.SEData.None;

    [NotCopied] public UnitLifeComponent? life;

    private const int DefenseChannel = 5;

    protected override void Awake()
    {
        life = GetComponent<UnitLifeComponent>();
        if (life is not null) life.onDefense += OnDefense;
    }

    public void OnDefense(UnitLifeComponent.DamageType type, float damage)
    {
        var effect = type == UnitLifeComponent.DamageType.Normal ? normalEffect : magickEffect;
        // A kind with no effect object stays silent too, even when its sound is set.
        if (effect is null) return;
        SceneObject.Instantiate(effect, Transform.Position, null, 0f);
        SoundManager.instance.PlaySE(type == UnitLifeComponent.DamageType.Normal ? normalSE : magickEffectSE, DefenseChannel);
    }

    protected override void OnDestroy()
    {
        if (life is not null) life.onDefense -= OnDefense;
    }
}
