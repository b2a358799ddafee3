namespace LaneCross.Engine;

/// <summary>A float over time given by keys; before the first key and after the last it holds their values.</summary>
[SharedAsset] // a part of its clip
public sealed class KeyframeCurve
{
    private readonly Keyframe[] keys;

    public KeyframeCurve(CurveInterpolation interpolation, params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs at least one key", nameof(keys));
        Interpolation = interpolation;
        // Stable order keeps two keys at one time usable as a jump: the later one wins from that time on.
        this.keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public CurveInterpolation Interpolation { get; }

    public IReadOnlyList<Keyframe> Keys => keys;

    public float Evaluate(float time)
    {
        var next = FirstKeyAfter(time);
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;
        var from = keys[next - 1];
        if (Interpolation == CurveInterpolation.Step) return from.Value;
        var to = keys[next];
        var t = (time - from.Time) / (to.Time - from.Time);
        if (Interpolation == CurveInterpolation.Smooth) t = t * t * (3f - 2f * t);
        return from.Value + (to.Value - from.Value) * t;
    }

    private int FirstKeyAfter(float time)
    {
        int low = 0, high = keys.Length;
        while (low < high)
        {
            var mid = (low + high) / 2;
            if (keys[mid].Time <= time) low = mid + 1;
            else high = mid;
        }
        return low;
    }
}
