namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Three parallel band-passes at the resonances of a vowel. Fed with a buzzy source
/// it sounds like a voice; the vowel may glide over time ("i" to "a" for "iya").
/// </summary>
public sealed class FormantFilter
{
    private const int UpdateInterval = 32;
    private static readonly Dictionary<char, (float F1, float F2, float F3)> Vowels = new()
    {
        ['a'] = (800, 1250, 2600),
        ['i'] = (320, 2300, 3000),
        ['u'] = (350, 1300, 2450),
        ['e'] = (500, 1900, 2600),
        ['o'] = (500, 850, 2500),
        ['n'] = (260, 1800, 2700),
    };

    private readonly VowelPoint[] points;
    private readonly float shift;
    private readonly int rate;
    private readonly Biquad[] bands = new Biquad[3];
    private int untilUpdate;

    public FormantFilter(IReadOnlyList<VowelPoint> points, float shift, int rate)
    {
        this.points = [.. points];
        this.shift = shift;
        this.rate = rate;
    }

    public static bool IsVowel(char c) => Vowels.ContainsKey(c);

    public float Process(float x, float time)
    {
        if (untilUpdate-- <= 0)
        {
            untilUpdate = UpdateInterval;
            var (f1, f2, f3) = At(time);
            bands[0].SetBandPass(f1 * shift, 9f, rate);
            bands[1].SetBandPass(f2 * shift, 12f, rate);
            bands[2].SetBandPass(f3 * shift, 16f, rate);
        }
        // The first formant carries the body of a vowel, the upper ones its colour.
        return 3f * bands[0].Process(x) + 2f * bands[1].Process(x) + 1.2f * bands[2].Process(x);
    }

    private (float, float, float) At(float time)
    {
        if (time <= points[0].Time) return Vowels[points[0].Vowel];
        for (int i = 1; i < points.Length; i++)
        {
            if (time > points[i].Time) continue;
            var a = Vowels[points[i - 1].Vowel];
            var b = Vowels[points[i].Vowel];
            float span = points[i].Time - points[i - 1].Time;
            float x = span <= 0 ? 1 : (time - points[i - 1].Time) / span;
            return (a.F1 + (b.F1 - a.F1) * x, a.F2 + (b.F2 - a.F2) * x, a.F3 + (b.F3 - a.F3) * x);
        }
        return Vowels[points[^1].Vowel];
    }
}
