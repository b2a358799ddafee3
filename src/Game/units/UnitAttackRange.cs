using LaneCross.Engine;

/// <summary>The unit's attack area: passes what enters, stays in and leaves it to the unit's attack.</summary>
public sealed class UnitAttackRange : Component, ITriggerHandler2D
{
    [NotCopied] private UnitAttackController? attack;

    protected override void Awake() => attack = Transform.Parent?.Owner.GetComponent<UnitAttackController>();

    public void OnTriggerEnter2D(Collider2D other) => attack?.OnTriggerEnter2D(other);

    public void OnTriggerStay2D(Collider2D other) => attack?.OnTriggerStay2D(other);

    public void OnTriggerExit2D(Collider2D other) => attack?.OnTriggerExit2D(other);
}
