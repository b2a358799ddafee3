namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>Reads pitch points either as a glided contour or as summed steps.</summary>
public static class Contour
{
    public static float Glide(IReadOnlyList<PitchPoint> points, float time)
    {
        if (points.Count == 0) return 0;
        if (time <= points[0].Time) return points[0].Semitones;
        for (int i = 1; i < points.Count; i++)
        {
            if (time > points[i].Time) continue;
            float span = points[i].Time - points[i - 1].Time;
            float x = span <= 0 ? 1 : (time - points[i - 1].Time) / span;
            // Smoothstep, so a cry bends like a throat and not like a ramp.
            x = x * x * (3 - 2 * x);
            return points[i - 1].Semitones + (points[i].Semitones - points[i - 1].Semitones) * x;
        }
        return points[^1].Semitones;
    }

    public static float Steps(IReadOnlyList<PitchPoint> points, float time)
    {
        float sum = 0;
        foreach (var point in points)
            if (time >= point.Time) sum += point.Semitones;
        return sum;
    }
}
