/*
 * Renders one note per test from an Instrument set up for a single Waveform, then checks its
 * character with Tone. Most checks compare the power of two frequencies in the same window, in
 * decibels, so they do not depend on how loud the voice is. Held builds the instrument, the test
 * adjusts its fields, and Note renders it, so settings must be in place before Note is called.
 */
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Audio.Synthesis;

/// <summary>The richer voices, each heard on one note the way a listener would tell it apart.</summary>
public sealed class VoiceTests
{
    /// <summary>
    /// Note numbers where 69 is 440 Hz and twelve steps make an octave, so 57 is 220 Hz.
    /// </summary>
    private const int A3 = 57, A4 = 69;

    private static float[] Note(Instrument instrument, int note = A4, float gate = 1.5f) =>
        NoteRenderer.Render(instrument, note, gate, Tone.Rate, 7);

    /// <summary>
    /// Gives a new Instrument on each call, so a test can change its fields without touching
    /// another test's voice.
    /// </summary>
    private static Instrument Held(Waveform wave) => new() { Wave = wave, Envelope = new Envelope(0.002f, 0.1f, 1f, 0.05f) };

    [Theory]
    [InlineData(110f)]
    [InlineData(440f)]
    [InlineData(1318.5f)]
    public void A_plucked_string_sounds_its_pitch(float frequency)
    {
        var pluck = Held(Waveform.Pluck);
        pluck.PluckRing = 2f;
        // Turns a frequency into the nearest note number: 110 Hz is two octaves under 440, so 69 -
        // 24 = 45, and 1318.5 Hz gives 69 + 19 = 88.
        var samples = Note(pluck, (int)Math.Round(69 + 12 * Math.Log2(frequency / 440f)));

        // PeakBetween steps by 0.25 Hz, which is fine enough even at 110 Hz, where the accepted
        // band is 109.45 to 110.55.
        double peak = Tone.PeakBetween(samples, frequency * 0.97, frequency * 1.03, 0.1, 0.5);
        Assert.InRange(peak, frequency * 0.995, frequency * 1.005);
    }

    [Fact]
    public void A_plucked_string_rings_down_over_its_ring_time_and_loses_its_highs_first()
    {
        var pluck = Held(Waveform.Pluck);
        pluck.PluckRing = 1f;
        pluck.PluckBrightness = 0.8f;
        var samples = Note(pluck, A3, gate: 1.2f);

        double start = Tone.RmsDecibels(samples, 0.01, 0.05), half = Tone.RmsDecibels(samples, 0.48, 0.05), end = Tone.RmsDecibels(samples, 0.95, 0.05);
        // A steady fall of 60 dB over the one-second ring would give about 28 dB here and 56 dB at
        // the end, inside both ranges.
        Assert.InRange(start - half, 20, 45);
        Assert.InRange(start - end, 45, 90);
        // The fifth harmonic falls faster than the fundamental.
        double early = Tone.Decibels(Tone.PowerAt(samples, 5 * 220, 0.02, 0.1)) - Tone.Decibels(Tone.PowerAt(samples, 220, 0.02, 0.1));
        // Both figures are relative to the fundamental in the same window, so the overall decay
        // cancels out and only the change in colour remains.
        double late = Tone.Decibels(Tone.PowerAt(samples, 5 * 220, 0.5, 0.1)) - Tone.Decibels(Tone.PowerAt(samples, 220, 0.5, 0.1));
        Assert.True(late < early - 6, $"fifth harmonic {early:0.0} dB then {late:0.0} dB under the fundamental");
    }

    [Fact]
    public void An_fm_electric_piano_is_bright_at_the_strike_and_mellows_as_its_index_falls()
    {
        var piano = Held(Waveform.Fm);
        (piano.FmRatio, piano.FmIndex, piano.FmDecay) = (1f, 3f, 0.15f);
        var samples = Note(piano);

        // Level of the third harmonic against the fundamental. With a ratio of 1 the sidebands
        // fall on the harmonics themselves, so the index shows up as their strength.
        double Brightness(double at) => Tone.Decibels(Tone.PowerAt(samples, 3 * 440, at, 0.05)) - Tone.Decibels(Tone.PowerAt(samples, 440, at, 0.05));
        Assert.True(Brightness(0.01) > -12, $"third harmonic at the strike {Brightness(0.01):0.0} dB");
        Assert.True(Brightness(1.0) < Brightness(0.01) - 30);
    }

    [Fact]
    public void An_fm_bell_rings_with_partials_off_the_harmonic_series()
    {
        var bell = Held(Waveform.Fm);
        (bell.FmRatio, bell.FmIndex, bell.FmDecay) = (3.5f, 2f, 0.6f);
        var samples = Note(bell);

        // Carrier plus and minus the modulator: 4.5 and 2.5 times the note, between its harmonics.
        double fundamental = Tone.PowerAt(samples, 440, 0.02, 0.2);
        Assert.True(Tone.PowerAt(samples, 4.5 * 440, 0.02, 0.2) > fundamental * 0.05);
        Assert.True(Tone.PowerAt(samples, 2.5 * 440, 0.02, 0.2) > fundamental * 0.05);
        // Sidebands lie at 1 plus or minus whole multiples of 3.5, which gives 2.5, 4.5, 6, 8 and
        // so on but not 2, so the second harmonic must stay almost empty.
        Assert.True(Tone.PowerAt(samples, 2 * 440, 0.02, 0.2) < fundamental * 0.01);
    }

    [Fact]
    public void Fm_brass_brightens_as_it_swells()
    {
        var brass = Held(Waveform.Fm);
        (brass.FmRatio, brass.FmIndex, brass.FmDecay) = (1f, 3f, 0f);
        // The slow attack is what is under test: 0.02 s falls early in the 0.2 s rise and 0.4 s
        // well after it. FmDecay is 0, so the brightening has to come from the envelope.
        brass.Envelope = new Envelope(0.2f, 0.1f, 1f, 0.1f);
        var samples = Note(brass);

        double Brightness(double at) => Tone.Decibels(Tone.PowerAt(samples, 3 * 440, at, 0.03)) - Tone.Decibels(Tone.PowerAt(samples, 440, at, 0.03));
        Assert.True(Brightness(0.4) > Brightness(0.02) + 12, $"{Brightness(0.02):0.0} dB swelling to {Brightness(0.4):0.0} dB");
    }

    [Fact]
    public void A_wind_voice_breathes_round_its_note_and_without_breath_is_a_clean_tone()
    {
        var flute = Held(Waveform.Wind);
        flute.Breath = 1f;
        var breathy = Note(flute);
        // The same instrument is reused, which works because the breathy samples have already been
        // rendered.
        flute.Breath = 0f;
        var clean = Note(flute);

        // Between the first two harmonics there is only breath.
        double Air(float[] s) => Tone.Decibels(Tone.PowerAt(s, 1.5 * 440, 0.3, 0.5)) - Tone.Decibels(Tone.PowerAt(s, 440, 0.3, 0.5));
        Assert.True(Air(breathy) > Air(clean) + 20, $"breath {Air(breathy):0.0} dB, clean {Air(clean):0.0} dB");
        // The breath has an upper limit too: it must stay at least 10 dB under the note, or the
        // pitch would drown in it.
        Assert.True(Air(breathy) < -10);
    }

    [Fact]
    public void A_choir_sings_its_vowel()
    {
        double Formant(char vowel)
        {
            var choir = Held(Waveform.Choir);
            choir.Vowel = vowel;
            // At 220 Hz both measured frequencies are harmonics of the note, the second at 440 and
            // the fourth at 880, so the vowel decides which is stronger.
            var samples = Note(choir, A3);
            // "a" opens its first formant near 800 Hz; "u" keeps it near 350.
            return Tone.Decibels(Tone.PowerAt(samples, 880, 0.2, 0.8)) - Tone.Decibels(Tone.PowerAt(samples, 440, 0.2, 0.8));
        }

        Assert.True(Formant('a') > Formant('u') + 10, $"a {Formant('a'):0.0} dB, u {Formant('u'):0.0} dB");
    }
}
