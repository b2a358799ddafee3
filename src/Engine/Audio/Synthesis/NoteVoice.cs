namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>The raw sound of one note before its filters and envelope: whichever voice its instrument plays.</summary>
internal sealed class NoteVoice
{
    private readonly Instrument instrument;
    private readonly float detune;
    private readonly float mix;
    private Oscillator main, wide, sub;
    private FmPair fm;
    private BreathTone wind;
    private readonly PluckedString? pluck;
    private readonly ChoirStack? choir;

    public NoteVoice(Instrument instrument, float frequency, int rate, uint seed)
    {
        this.instrument = instrument;
        main = new Oscillator(seed);
        wide = new Oscillator(seed * 31u + 17u, 0.37);
        sub = new Oscillator(seed * 13u + 5u);
        detune = Pitch.Ratio(instrument.Detune / 100f);
        mix = instrument.Detune != 0 ? 0.6f : 1f;
        fm = new FmPair(instrument.FmRatio, instrument.FmIndex, instrument.FmDecay);
        wind = new BreathTone(frequency, rate, instrument.Breath, seed);
        if (instrument.Wave == Waveform.Pluck)
            pluck = new PluckedString(frequency, rate, instrument.PluckRing, instrument.PluckBrightness, seed);
        if (instrument.Wave == Waveform.Choir) choir = new ChoirStack(instrument.Vowel, instrument.FormantShift, rate, seed);
    }

    /// <param name="increment">Frequency over sample rate, vibrato included.</param>
    /// <param name="level">The envelope now; brass-like FM brightens with it.</param>
    public float Next(double increment, float t, float level)
    {
        float s = instrument.Wave switch
        {
            Waveform.Fm => Detuned(fm.Next(increment, t, level), increment),
            Waveform.Pluck => pluck!.Next(),
            Waveform.Wind => wind.Next(increment, t),
            Waveform.Choir => choir!.Next(increment, t),
            _ => Detuned(main.Next(instrument.Wave, increment, instrument.Duty), increment),
        };
        if (instrument.Sub > 0) s += sub.Next(Waveform.Sine, increment * 0.5) * instrument.Sub;
        return s;
    }

    // A second oscillator a few cents up widens the plain shapes (for FM, a sine under the bell).
    private float Detuned(float s, double increment)
    {
        if (instrument.Detune == 0) return s;
        var shape = instrument.Wave == Waveform.Fm ? Waveform.Sine : instrument.Wave;
        return (s + wide.Next(shape, increment * detune, instrument.Duty)) * mix;
    }
}
