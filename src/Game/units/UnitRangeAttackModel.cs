/*
 * Collects living units as the area reports them and strikes the whole list at once. HasTarget
 * only gates the start: with startRange 1 and enemies at 0.8 and 2.5, the nearer one allows the
 * attack and both are hit. Entries leave through removeTargetIfNeeded or the clean-up after a
 * strike, so the list can hold destroyed objects in between and both loops check Exists first.
 */
using System.Numerics;
using LaneCross.Engine;

/// <summary>Once anything alive comes within the start distance, hits everything the area has reported.</summary>
public sealed class UnitRangeAttackModel(float startRange, Transform thisTransform, SceneObject? effect) : UnitAttackController.IUnitAttackController
{
    public readonly List<SceneObject> targetList = [];
    public readonly float startRange = startRange;
    public readonly Transform thisTransform = thisTransform;
    public readonly SceneObject? effect = effect;

    public void SetTargetIfNeeded(SceneObject targetCanditade)
    {
        if (UnitTargets.IsAttackArea(targetCanditade) || targetList.Contains(targetCanditade)) return;
        if (targetCanditade.GetComponent<UnitLifeComponent>() is { life: > 0f }) targetList.Add(targetCanditade);
    }

    public void removeTargetIfNeeded(SceneObject target) => targetList.Remove(target);

    public bool EnableAttack() => HasTarget();

    public bool HasTarget()
    {
        var here = thisTransform.Position;
        foreach (var o in targetList)
        {
            if (!o.Exists()) continue;
            if (Vector3.Distance(here, o.Transform.Position) <= startRange && UnitTargets.IsAlive(o)) return true;
        }
        return false;
    }

    public void Attack(float attack, float magicAttack)
    {
        foreach (var o in targetList)
        {
            if (!o.Exists() || o.GetComponent<UnitLifeComponent>() is not { } life) continue;
            life.ChangeLife(attack, magicAttack);
            UnitTargets.ShowEffect(effect, o);
        }
        // Done after the loop, since removing from the list during the foreach would throw.
        targetList.RemoveAll(o => !o.Exists() || o.GetComponent<UnitLifeComponent>() is not { life: >= 0f });
    }

    /// <summary>
    /// Toughness is ignored: this attack lowers life only.
    /// </summary>
    public void Attack(float attack, float magicAttack, float dicreaseToughness) => Attack(attack, magicAttack);
}
