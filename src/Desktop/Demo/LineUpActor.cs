/*
 * Each Update turns elapsed time plus the phase into a point in the cycle and sets the animator's
 * parameters for the marks passed since the previous frame. It does nothing until Begin has
 * supplied an animator.
 */
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>Drives one line-up figure through a seven-second loop of the animator's parameters, as a battle would.</summary>
internal sealed class LineUpActor : Component
{
    private const float Cycle = 7f;

    private Animator? animator;
    private float phase;
    private bool dies;
    private float last = -1f;
    private int pass;

    public void Begin(Animator target, float phase, bool dies)
    {
        animator = target;
        this.phase = phase;
        this.dies = dies;
    }

    protected override void Update()
    {
        if (animator is null) return;
        var total = (float)Time.Elapsed + phase;
        var now = total % Cycle;
        var thisPass = (int)(total / Cycle);
        if (thisPass != pass)
        {
            pass = thisPass;
            // Below the first mark, so that 0 counts as crossed again; marks not reached before
            // the old pass ended are dropped.
            last = -1f;
            animator.Play("idle");
        }
        if (Crossed(0f, now)) animator.SetBool("walk", true);
        if (Crossed(2f, now))
        {
            animator.SetBool("walk", false);
            animator.SetTrigger("attack");
        }
        if (Crossed(3f, now)) animator.SetTrigger("attack");
        if (Crossed(4f, now)) animator.SetTrigger("hit");
        if (Crossed(4.6f, now)) animator.SetBool("walk", true);
        if (Crossed(5.6f, now))
        {
            animator.SetBool("walk", false);
            // Passes 0, 2, 4 and so on end in death, the odd ones standing.
            if (dies && pass % 2 == 0) animator.SetTrigger("death");
        }
        last = now;
    }

    /// <summary>
    /// With last at -1 and now at 2.5, marks 0 and 2 both fire in that frame.
    /// </summary>
    private bool Crossed(float mark, float now) => last < mark && now >= mark;
}
