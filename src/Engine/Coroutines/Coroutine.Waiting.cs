/*
 * Turns each yielded wait into a phase, an earliest frame and a due time, then answers whether
 * that wait is over. Resume calls SetWait for each yield that is not a nested routine, and IsReady
 * decides from what was stored then.
 */
namespace LaneCross.Engine;

public sealed partial class Coroutine
{
    private void SetWait(Wait? wait, GameClock clock)
    {
        Current = wait;
        ReadyFrame = clock.FrameCount + 1;
        var phase = wait switch
        {
            EndOfFrameWait => WaitPhase.EndOfFrame,
            FixedStepWait => WaitPhase.FixedStep,
            _ => WaitPhase.Frame,
        };
        if (phase != Phase) world.CoroutineMoved(Phase, phase);
        Phase = phase;
        // Frame waits resume next frame at the earliest; the other two phases may still be reached
        // within this frame.
        if (Phase != WaitPhase.Frame) ReadyFrame = clock.FrameCount;
        Until = wait switch
        {
            WaitForSeconds s => clock.Elapsed + s.Seconds,
            WaitForSecondsRealtime r => clock.UnscaledElapsed + r.Seconds,
            _ => 0,
        };
    }

    /// <summary>Whether the wait is over in this phase of this frame.</summary>
    internal bool IsReady(WaitPhase phase, GameClock clock)
    {
        if (phase != Phase || clock.FrameCount < ReadyFrame) return false;
        // Epsilon lets a clock that rounds to just short of Until count as due.
        return Current switch
        {
            null or NextFrameWait or EndOfFrameWait or FixedStepWait => true,
            WaitForSeconds => clock.Elapsed + GameClock.Epsilon >= Until,
            WaitForSecondsRealtime => clock.UnscaledElapsed + GameClock.Epsilon >= Until,
            WaitUntil until => until.Condition(),
            WaitWhile whileWait => !whileWait.Condition(),
            Coroutine other => !other.IsRunning,
            CustomWait custom => !custom.KeepWaiting,
            _ => true,
        };
    }
}

internal enum WaitPhase
{
    Frame,
    EndOfFrame,
    FixedStep,
}
