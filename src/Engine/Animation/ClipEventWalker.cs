namespace LaneCross.Engine;

/// <summary>Finds the events of a clip that a step of play passes over, pass by pass for looping clips.</summary>
internal static class ClipEventWalker
{
    /// <summary>
    /// Fires, in time order, every event whose moment lies in (from, to] of state time, or [from, to] when the step starts
    /// the state. Consecutive steps share their boundary, so each moment falls in exactly one step however large the
    /// steps are. Returns false once <paramref name="fire"/> asks to stop. The caller's <paramref name="state"/> goes to
    /// every call, so a static callback serves and a step allocates nothing.
    /// </summary>
    public static bool Fire<TState>(AnimationClip clip, double from, double to, bool inclusive, TState state, Func<TState, AnimationEvent, bool> fire)
    {
        var events = clip.Events;
        if (events.Count == 0) return true;
        var length = (double)clip.Length;
        if (!clip.Loop || length <= 0) return FirePass(events, 0, from, to, inclusive, state, fire);
        var firstPass = Math.Max(0, Math.Floor(from / length) - 1);
        var lastPass = Math.Floor(to / length);
        for (var pass = firstPass; pass <= lastPass; pass++)
            if (!FirePass(events, pass * length, from, to, inclusive, state, fire)) return false;
        return true;
    }

    private static bool FirePass<TState>(IReadOnlyList<AnimationEvent> events, double passStart, double from, double to, bool inclusive, TState state, Func<TState, AnimationEvent, bool> fire)
    {
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var at = passStart + e.Time;
            if (at > to) break;
            if (at > from || (inclusive && at == from))
                if (!fire(state, e)) return false;
        }
        return true;
    }
}
