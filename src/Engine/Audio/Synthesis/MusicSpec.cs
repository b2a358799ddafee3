namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>A piece: its tempo and length and the tracks that play in it.</summary>
public sealed class MusicSpec
{
    public float Tempo { get; set; } = 120f;
    public int BeatsPerBar { get; set; } = 4;
    public int StepsPerBar { get; set; } = 8;
    public int Bars { get; set; } = 16;
    /// <summary>A looping piece folds its ringing tail into its loop start so the seam is seamless.</summary>
    public bool Loop { get; set; } = true;
    /// <summary>Bars at the start that play once; a looping piece goes back to the bar after them.</summary>
    public int IntroBars { get; set; }
    /// <summary>Echo delay in beats; 0 for no echo.</summary>
    public float EchoBeats { get; set; }
    public float EchoFeedback { get; set; } = 0.35f;
    /// <summary>The reverb's decay to -60 dB in seconds; 0 for no reverb.</summary>
    public float ReverbSeconds { get; set; }
    /// <summary>How dark the reverb's room is: the cutoff of the damping in its lines.</summary>
    public float ReverbDamping { get; set; } = 5000f;
    public float ChorusRate { get; set; } = 0.7f;
    /// <summary>The chorus's swing in seconds of delay.</summary>
    public float ChorusDepth { get; set; } = 0.003f;
    /// <summary>The bus compressor's threshold in dB; 0 with a ratio of 1 leaves the mix alone.</summary>
    public float CompressThreshold { get; set; }
    public float CompressRatio { get; set; } = 1f;
    public List<Track> Tracks { get; private set; } = [];
    public int SampleRate { get; set; } = 44100;
    public int Channels { get; set; } = 2;
    public uint Seed { get; set; } = 1;

    public double BarSeconds => BeatsPerBar * 60.0 / Tempo;
    public double StepSeconds => BarSeconds / StepsPerBar;
    public double LengthSeconds => Bars * BarSeconds;
    public double LoopStartSeconds => IntroBars * BarSeconds;
    /// <summary>The loop's own length: the piece less its introduction.</summary>
    public double LoopSeconds => (Bars - IntroBars) * BarSeconds;

    /// <summary>The same piece with only some of its voices, and its compressor left out if asked: a part heard alone.</summary>
    public MusicSpec WithTracks(IEnumerable<Track> tracks, bool compress = true)
    {
        var copy = (MusicSpec)MemberwiseClone();
        copy.Tracks = [.. tracks];
        if (!compress) copy.CompressRatio = 1f;
        return copy;
    }
}
