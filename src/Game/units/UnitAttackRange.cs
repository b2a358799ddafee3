using LaneCross.Engine;

/// <summary>
/// The unit's attack area: passes what enters, stays in and leaves it to the unit's attack. A unit has no body of
/// physics, so its area also sees its own body (a healer's area covers its own side): that one is not reported.
/// </summary>
public sealed class UnitAttackRange : Component, ITriggerHandler2D
{
    [NotCopied] private UnitAttackController? attack;
    [NotCopied] private SceneObject? unit;

    protected override void Awake()
    {
        unit = Transform.Parent?.Owner;
        attack = unit?.GetComponent<UnitAttackController>();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsOwn(other)) attack?.OnTriggerEnter2D(other);
    }

    public void OnTriggerStay2D(Collider2D other)
    {
        if (!IsOwn(other)) attack?.OnTriggerStay2D(other);
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (!IsOwn(other)) attack?.OnTriggerExit2D(other);
    }

    private bool IsOwn(Collider2D other) => ReferenceEquals(other.SceneObject, unit);
}
