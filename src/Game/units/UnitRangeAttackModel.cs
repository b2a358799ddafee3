using System.Numerics;
using LaneCross.Engine;

/// <summary>Once anything alive comes within the start distance, hits everything the area has reported.</summary>
public sealed class UnitRangeAttackModel(float startRange, Transform thisTransform, SceneObject? effect) : UnitAttackController.IUnitAttackController
{
    public readonly List<SceneObject> targetList = [];
    public readonly float startRange = startRange;
    public readonly Transform thisTransform = thisTransform;
    public readonly SceneObject? effect = effect;

    // The same objects as the list: every report asks whether one is listed already.
    private readonly HashSet<SceneObject> listed = [];

    public void SetTargetIfNeeded(SceneObject targetCanditade)
    {
        if (UnitTargets.IsAttackArea(targetCanditade) || listed.Contains(targetCanditade)) return;
        if (targetCanditade.GetComponent<UnitLifeComponent>() is not { life: > 0f }) return;
        targetList.Add(targetCanditade);
        listed.Add(targetCanditade);
    }

    public void removeTargetIfNeeded(SceneObject target)
    {
        if (listed.Remove(target)) targetList.Remove(target);
    }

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
        for (var i = targetList.Count - 1; i >= 0; i--)
        {
            var o = targetList[i];
            if (o.Exists() && o.GetComponent<UnitLifeComponent>() is { life: >= 0f }) continue;
            targetList.RemoveAt(i);
            listed.Remove(o);
        }
    }

    public void Attack(float attack, float magicAttack, float dicreaseToughness) => Attack(attack, magicAttack);
}
