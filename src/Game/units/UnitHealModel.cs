using LaneCross.Engine;

/// <summary>Heals the hurt ally in the area with the smallest x, or the healer itself; an enemy makes it stand.</summary>
public sealed class UnitHealModel : UnitAttackController.IUnitAttackController
{
    public SceneObject? target;
    public SceneObject? enemy;
    public readonly SceneObject? effect;
    public readonly SceneObject self;
    public readonly UnitLifeComponent? selfLife;
    public readonly string enemyLayerName;
    private readonly Func<SceneObject, bool> isEnemy;

    public UnitHealModel(SceneObject self, SceneObject? effect, string enemyLayerName)
    {
        this.self = self;
        this.effect = effect;
        this.enemyLayerName = enemyLayerName;
        isEnemy = UnitTargets.LayerTest(enemyLayerName);
        selfLife = self.GetComponent<UnitLifeComponent>();
        IgnoreFullAllies(self, enemyLayerName);
    }

    // An ally at full life is passed over below, whatever else it is: its area is not sent those reports at all.
    private static void IgnoreFullAllies(SceneObject self, string enemyLayerName)
    {
        if (self.Transform.Find(GameUtils.AttackRangeName)?.Owner.GetComponent<Collider2D>() is not { } area) return;
        var allies = 0;
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            if (!Layers.LayerToName(layer).Contains(enemyLayerName, StringComparison.Ordinal)) allies |= 1 << layer;
        }
        area.IgnoresMarkedOn = allies;
    }

    public void SetTargetIfNeeded(SceneObject targetCanditade)
    {
        if (UnitTargets.IsAttackArea(targetCanditade)) return;
        if (isEnemy(targetCanditade))
        {
            enemy = targetCanditade;
            return;
        }
        if (targetCanditade.Tag == "BaseCamp") return;
        if (targetCanditade.GetComponent<UnitLifeComponent>() is { } life && life.life == life.maxLife) return;
        target ??= targetCanditade;
        if (target.Exists() && target.Transform.Position.X > targetCanditade.Transform.Position.X) target = targetCanditade;
    }

    public void removeTargetIfNeeded(SceneObject target)
    {
        if (ReferenceEquals(this.target, target)) this.target = null;
        if (ReferenceEquals(enemy, target)) enemy = null;
    }

    public bool EnableAttack() => target is not null || enemy is not null || SelfHurt();

    public bool HasTarget() => target is not null || SelfHurt();

    public void Attack(float attack, float magicAttack)
    {
        var recipient = target ?? self;
        if (!recipient.Exists() || recipient.GetComponent<UnitLifeComponent>() is not { } life) return;
        life.ChangeLife(attack, magicAttack);
        UnitTargets.ShowEffect(effect, recipient);
    }

    public void Attack(float attack, float magicAttack, float dicreaseToughness) => Attack(attack, magicAttack);

    // Once the healer's life component is gone (at its death) it no longer counts as hurt.
    private bool SelfHurt() => selfLife.Exists() && selfLife!.life != selfLife.maxLife;
}
