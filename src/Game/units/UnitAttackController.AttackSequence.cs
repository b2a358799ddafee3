using System.Collections;
using LaneCross.Engine;

public sealed partial class UnitAttackController
{
    /// <summary>
    /// One attack, step by step: wind-up, hit, recovery, interval. Written out rather than as an iterator so that
    /// the one a unit runs again and again is started over instead of made anew for every attack.
    /// </summary>
    private sealed class AttackSequence(UnitAttackController owner) : IEnumerator<Wait?>
    {
        private int step;

        public Wait? Current { get; private set; }

        object? IEnumerator.Current => Current;

        public AttackSequence Restart()
        {
            step = 0;
            Current = null;
            return this;
        }

        public bool MoveNext()
        {
            switch (step++)
            {
                case 0:
                    if (!owner.CanStrike()) return Finish();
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
                    return Finish();
                default:
                    return false;
            }
        }

        public void Reset() => Restart();

        public void Dispose()
        {
        }

        private bool Finish()
        {
            step = int.MaxValue;
            Current = null;
            return false;
        }
    }
}
