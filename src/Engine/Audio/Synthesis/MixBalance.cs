namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>How far under the whole mix each signature part of a piece sits, each measured alone where it plays.</summary>
public static class MixBalance
{
    /// <summary>Loudness units between the mix and each signature part; the compressor is left out of both.</summary>
    public static IReadOnlyList<(string Part, double Gap)> SignatureGaps(MusicSpec spec)
    {
        var parts = spec.Tracks.Where(t => t.Instrument.Signature).ToList();
        if (parts.Count == 0) return [];
        double mix = Loudness(spec.WithTracks(spec.Tracks, compress: false));
        return [.. parts.Select(part => (part.Name, mix - Loudness(spec.WithTracks([part], compress: false))))];
    }

    private static double Loudness(MusicSpec spec) => LoudnessMeter.Integrated(MusicRenderer.Render(spec), spec.Channels, spec.SampleRate);
}
