using LaneCross.Engine;

/// <summary>Finds and holds the unit's animator for all its other components.</summary>
public sealed class UnitAnimatorComponent : Component
{
    [Tunable] private Animator? _anim;

    public Animator? anim => _anim ??= Find();

    protected override void Awake() => _anim ??= Find();

    // A figure built on waking may come after this component: asking again later finds its animator.
    private Animator? Find() => GetComponent<Animator>() ?? GetComponentInChildren<Animator>(includeInactive: true);
}
