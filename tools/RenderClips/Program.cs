using System.Diagnostics;
using LaneCross.Engine.Audio.Synthesis;

namespace LaneCross.Tools.RenderClips;

/// <summary>
/// Renders every clip source to a WAV file so it can be heard and its spectrogram looked at, and prints the
/// figures a mix is judged by: level, small-speaker loss, the share under 200 Hz, the signature parts' distance
/// under the mix, how long a loop runs before it repeats and how many held notes clash with the chords.
/// Usage: RenderClips [source folder, default assets/sound] [output folder, default out/clips] [name filter]
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        string source = args.Length > 0 ? args[0] : "assets/sound";
        string output = args.Length > 1 ? args[1] : "out/clips";
        string filter = args.Length > 2 ? args[2] : "";
        int problems = 0;
        var library = new ClipLibrary(source, cacheFolder: null, problem =>
        {
            Console.Error.WriteLine(problem);
            Interlocked.Increment(ref problems);
        });
        var names = library.Names().Where(n => n.Contains(filter, StringComparison.Ordinal)).ToList();
        var watch = Stopwatch.StartNew();
        var clips = library.LoadAll(names);
        watch.Stop();
        Console.WriteLine($"{names.Count} clips rendered in {watch.ElapsedMilliseconds} ms");
        Console.WriteLine($"{"clip",-24}{"kind",-10}{"seconds",8}{"loop at",8}{"peak dB",8}{"level",7}{"LUFS",7}{"300Hz",6}{"<200",6}{"seam",6}{"distinct",9}{"clash",6}  signature gaps");
        foreach (var name in names)
        {
            if (clips[name] is not { } clip) continue;
            string path = Path.Combine(output, name + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, WavFile.Encode(clip.Samples, clip.Frequency, clip.Channels));
            Console.WriteLine(Figures(name, clip, library.Plan(name)?.Source.Music));
        }
        return problems == 0 ? 0 : 1;
    }

    private static string Figures(string name, SynthesizedClip clip, MusicSpec? music)
    {
        var floats = clip.Samples.Select(s => s / 32767f).ToArray();
        var (channels, rate) = (clip.Channels, clip.Frequency);
        float peak = Loudness.ToDecibels(Loudness.Peak(floats));
        float level = Loudness.ToDecibels(Loudness.Measure(floats, channels, rate, clip.Kind));
        double lufs = LoudnessMeter.Integrated(floats, channels, rate);
        double loss = LoudnessMeter.SmallSpeakerLoss(floats, channels, rate);
        double low = LoudnessMeter.ShareBelow200Hz(floats, channels, rate) * 100;
        string seam = clip.Loops ? LoopSeam.Roughness(clip.Samples, channels, clip.LoopStart).ToString("0.00") : "-";
        string loopAt = clip.Loops ? (clip.LoopStart / (float)rate).ToString("0.00") : "-";
        string distinct = clip.Loops && music != null
            ? Repetition.DistinctSeconds(clip.Samples, channels, rate, clip.LoopStart, music.BarSeconds).ToString("0.0") : "-";
        string clashes = music == null ? "-" : ChordClashes.Find(music).Count.ToString();
        string gaps = music == null ? "" : string.Join(" ", MixBalance.SignatureGaps(music).Select(g => $"{g.Part} {g.Gap:0.0}"));
        return $"{name,-24}{clip.Kind,-10}{clip.Seconds,8:0.00}{loopAt,8}{peak,8:0.0}{level,7:0.0}{lufs,7:0.0}{loss,6:0.0}{low,5:0}%{seam,6}{distinct,9}{clashes,6}  {gaps}";
    }
}
