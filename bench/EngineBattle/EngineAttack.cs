/*
 * Runs a unit's attack as two cooperating halves that share the target field. Trigger reports fill
 * it through Consider and clear it on exit, while the Fight coroutine, started once in Start,
 * reads it through TargetLife and strikes. EngineDeath ends the coroutine through attackSequence,
 * so that field has to keep the running one.
 */
using LaneCross.Bench.Messages;
using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>
/// Keeps the first living target its area reports and strikes it once a second from one attackSequence: wind-up,
/// hit, recovery, interval, all in game seconds. An archer's hit is the "OnShot" message to its launcher.
/// </summary>
internal sealed class EngineAttack : Component, ITriggerHandler2D
{
    public float attack = 12f;
    public float happenAttackTime = 0.3f;
    public float interval = 0.7f;
    public bool archer;
    public BenchSound se = BenchSound.Arrow;
    public float firstDelay;
    public bool attacking;
    public Coroutine? attackSequence;
    private SceneObject? target;
    private Animator? animator;

    public void OnTriggerEnter2D(Collider2D other) => Consider(other);

    public void OnTriggerStay2D(Collider2D other) => Consider(other);

    public void OnTriggerExit2D(Collider2D other)
    {
        if (ReferenceEquals(target, other.SceneObject))
        {
            target = null;
        }
    }

    protected internal override void Start()
    {
        animator = GetComponent<Animator>();
        var begun = EngineBattleCounters.Now;
        attackSequence = StartCoroutine(Fight());
        EngineBattleCounters.StartBytes += EngineBattleCounters.Now - begun;
    }

    private void Consider(Collider2D other)
    {
        if (target is null && other.Exists() && other.GetComponent<EngineLife>() is { life: > 0f })
        {
            target = other.SceneObject;
        }
    }

    /// <summary>
    /// Checks the target afresh at each use, since it can die between reports. A destroyed object,
    /// a missing EngineLife and a life of 0 or less all clear the target, so the next stay report
    /// can supply another.
    /// </summary>
    private EngineLife? TargetLife()
    {
        var life = target.Exists() ? target!.GetComponent<EngineLife>() : null;
        if (life is not { life: > 0f })
        {
            target = null;
            return null;
        }

        return life;
    }

    private IEnumerator<Wait?> Fight()
    {
        yield return new WaitForSeconds(firstDelay);
        while (true)
        {
            if (TargetLife() is null)
            {
                // Gives the frame back while there is no target; without this yield the loop would
                // never return.
                yield return null;
                continue;
            }

            attacking = true;
            animator?.SetTrigger("attack");
            yield return WaitForSeconds.Of(happenAttackTime);
            Hit();
            yield return WaitForSeconds.Of(0.3f);
            attacking = false;
            // The interval includes the 0.3 s recovery: by default 0.3 wind-up + 0.3 recovery +
            // 0.4 rest make 1 s per strike.
            yield return WaitForSeconds.Of(interval - 0.3f);
        }
    }

    private void Hit()
    {
        if (archer)
        {
            SendMessage("OnShot", se);
            return;
        }

        // The target may have died during the wind-up, in which case the blow lands on nobody.
        TargetLife()?.ChangeLife(attack);
    }
}
