/*
 * Holds one target, offered and withdrawn through its methods, whose existence decides whether
 * UnitAttackController starts an attack.
 */
using LaneCross.Engine;

/// <summary>Keeps the target with the smallest x; the projectile, not the model, does the damage.</summary>
public sealed class UnitArcherModel : UnitAttackController.IUnitAttackController
{
    public SceneObject? target;

    public void SetTargetIfNeeded(SceneObject targetCanditade)
    {
        if (UnitTargets.IsAttackArea(targetCanditade)) return;
        target ??= targetCanditade;
        // A target at x 5 yields to a candidate at 3, but not to another at 5.
        if (target.Exists() && target.Transform.Position.X > targetCanditade.Transform.Position.X) target = targetCanditade;
    }

    public void removeTargetIfNeeded(SceneObject target)
    {
        // Once cleared, the next accepted candidate is taken whatever its x.
        if (ReferenceEquals(this.target, target)) this.target = null;
    }

    public bool EnableAttack() => target.Exists();

    public bool HasTarget() => target.Exists();

    public void Attack(float attack, float magicAttack) { }

    /// <summary>
    /// For archers, the controller's Hit sends "OnShot" and returns before reaching this call.
    /// </summary>
    public void Attack(float attack, float magicAttack, float dicreaseToughness) { }
}
