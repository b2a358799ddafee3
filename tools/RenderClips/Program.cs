using System.Diagnostics;
using LaneCross.Engine.Audio.Synthesis;

namespace LaneCross.Tools.RenderClips;

/// <summary>
/// Renders every clip source to a WAV file so it can be heard and its spectrogram looked at.
/// Usage: RenderClips [source folder, default assets/sound] [output folder, default out/clips]
/// </summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        string source = args.Length > 0 ? args[0] : "assets/sound";
        string output = args.Length > 1 ? args[1] : "out/clips";
        int problems = 0;
        var library = new ClipLibrary(source, cacheFolder: null, problem =>
        {
            Console.Error.WriteLine(problem);
            Interlocked.Increment(ref problems);
        });
        var names = library.Names().ToList();
        var watch = Stopwatch.StartNew();
        var clips = library.LoadAll(names);
        watch.Stop();
        Console.WriteLine($"{names.Count} clips rendered in {watch.ElapsedMilliseconds} ms");
        Console.WriteLine($"{"clip",-28}{"kind",-10}{"seconds",8}{"loop at",8}{"peak dB",9}{"level dB",10}{"seam",7}");
        foreach (var name in names)
        {
            if (clips[name] is not { } clip) continue;
            string path = Path.Combine(output, name + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, WavFile.Encode(clip.Samples, clip.Frequency, clip.Channels));
            var floats = clip.Samples.Select(s => s / 32767f).ToArray();
            float peak = Loudness.ToDecibels(Loudness.Peak(floats));
            float level = Loudness.ToDecibels(Loudness.Measure(floats, clip.Channels, clip.Frequency, clip.Kind));
            string seam = clip.Loops ? LoopSeam.Roughness(clip.Samples, clip.Channels, clip.LoopStart).ToString("0.00") : "-";
            string loopAt = clip.Loops ? (clip.LoopStart / (float)clip.Frequency).ToString("0.00") : "-";
            Console.WriteLine($"{name,-28}{clip.Kind,-10}{clip.Seconds,8:0.00}{loopAt,8}{peak,9:0.0}{level,10:0.0}{seam,7}");
        }
        return problems == 0 ? 0 : 1;
    }
}
