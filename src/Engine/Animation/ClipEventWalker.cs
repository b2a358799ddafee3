namespace LaneCross.Engine;

/// <summary>Finds the events of a clip that a step of play passes over, pass by pass for looping clips.</summary>
internal static class ClipEventWalker
{
    /// <summary>
    /// Fires, in time order, every event whose moment lies in (from, to] of state time, or [from, to] when the step starts
    /// the state. Consecutive steps share their boundary, so each moment falls in exactly one step however large the
    /// steps are. Returns false once <paramref name="fire"/> asks to stop.
    /// </summary>
    public static bool Fire(AnimationClip clip, double from, double to, bool inclusive, Func<AnimationEvent, bool> fire)
    {
        var events = clip.Events;
        if (events.Count == 0) return true;
        var length = (double)clip.Length;
        if (!clip.Loop || length <= 0) return FirePass(events, 0, from, to, inclusive, fire);
        var firstPass = Math.Max(0, Math.Floor(from / length) - 1);
        var lastPass = Math.Floor(to / length);
        for (var pass = firstPass; pass <= lastPass; pass++)
            if (!FirePass(events, pass * length, from, to, inclusive, fire)) return false;
        return true;
    }

    private static bool FirePass(IReadOnlyList<AnimationEvent> events, double passStart, double from, double to, bool inclusive, Func<AnimationEvent, bool> fire)
    {
        foreach (var e in events)
        {
            var at = passStart + e.Time;
            if (at > to) break;
            if (at > from || (inclusive && at == from))
                if (!fire(e)) return false;
        }
        return true;
    }
}
