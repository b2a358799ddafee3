using LaneCross.Engine;

/// <summary>Finds and holds the unit's animator for all its other components.</summary>
public sealed class UnitAnimatorComponent : Component
{
    [Tunable] private Animator? _anim;

    public Animator? anim => _anim;

    protected override void Awake() => _anim ??= GetComponent<Animator>() ?? GetComponentInChildren<Animator>(includeInactive: true);
}
