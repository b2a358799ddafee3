using LaneCross.Engine;

public sealed partial class UnitAttackController
{
    /// <summary>
    /// One attack, step by step: wind-up, hit, recovery, interval. Stepped, so that the one a unit runs again
    /// and again is started over instead of made anew for every attack.
    /// </summary>
    private sealed class AttackSequence(UnitAttackController owner) : SteppedSequence<AttackSequence>
    {
        protected override bool Step(int index)
        {
            switch (index)
            {
                case 0:
                    if (!owner.CanStrike()) return false;
                    owner.attacking = true;
                    owner.isInterval = true;
                    owner.anim?.SetTrigger("attack");
                    Current = WaitForSeconds.Of(owner.happenAttackTime);
                    return true;
                case 1:
                    owner.Hit();
                    Current = Recovery;
                    return true;
                case 2:
                    owner.attacking = false;
                    Current = WaitForSeconds.Of(owner.interval - RecoveryTime);
                    return true;
                case 3:
                    owner.isInterval = false;
                    return false;
                default:
                    return false;
            }
        }
    }
}
