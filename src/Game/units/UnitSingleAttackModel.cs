/*
 * Keeps one target, chosen as the area reports candidates, and strikes only that one.
 * SetTargetIfNeeded swaps it for a living candidate when the current one is dead or farther away;
 * removeTargetIfNeeded and a killing hit clear it. Distances are compared only when another
 * candidate is reported, so a stored target is not ranked again in between.
 */
using System.Numerics;
using LaneCross.Engine;

/// <summary>Hits the nearest living unit in the area and wears down its toughness.</summary>
public sealed class UnitSingleAttackModel(Transform thisTransform, SceneObject? effect) : UnitAttackController.IUnitAttackController
{
    public SceneObject? target;
    public readonly SceneObject? effect = effect;
    public readonly Transform thisTransform = thisTransform;

    public void SetTargetIfNeeded(SceneObject targetCanditade)
    {
        // The target reported again, as it is in every step it stays: nothing below would change.
        if (ReferenceEquals(targetCanditade, target)) return;
        if (UnitTargets.IsAttackArea(targetCanditade)) return;
        // May store an object without life; EnableAttack then stays false, and the next living
        // candidate replaces it below.
        target ??= targetCanditade;
        var candidateLife = targetCanditade.GetComponent<UnitLifeComponent>();
        if (candidateLife is null || candidateLife.life <= 0f) return;
        if (!UnitTargets.IsAlive(target))
        {
            target = targetCanditade;
            return;
        }
        var here = thisTransform.Position;
        // On equal distance the current target stays.
        if (Vector3.Distance(here, target.Transform.Position) > Vector3.Distance(here, targetCanditade.Transform.Position))
            target = targetCanditade;
    }

    public void removeTargetIfNeeded(SceneObject target)
    {
        if (ReferenceEquals(this.target, target)) this.target = null;
    }

    public bool EnableAttack() => UnitTargets.IsAlive(target);

    public bool HasTarget() => UnitTargets.IsAlive(target);

    public void Attack(float attack, float magicAttack) => Attack(attack, magicAttack, 0f);

    public void Attack(float attack, float magicAttack, float dicreaseToughness)
    {
        if (!target.Exists()) return;
        var life = target!.GetComponent<UnitLifeComponent>();
        if (life is not null)
        {
            life.ChangeLife(attack, magicAttack);
            UnitTargets.ShowEffect(effect, target);
        }
        var toughness = target.GetComponent<UnitToughnessComponent>();
        // Life is read after ChangeLife, so a killing hit leaves toughness alone: life 10 less 10
        // damage is 0, and the target is dropped below at once.
        if (toughness is not null && life is not null && life.life > 0f) toughness.toughness -= dicreaseToughness;
        if (life is not null && life.life <= 0f) target = null;
    }
}
