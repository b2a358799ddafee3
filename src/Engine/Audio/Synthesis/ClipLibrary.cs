using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Clips described by text sources under one folder ("se/Hit" is "se/Hit.txt"), rendered on
/// demand. Renders are kept as WAV files keyed by a hash of the source and of this build of the
/// synthesizer, so an edited source or a changed synthesizer renders afresh and nothing stale plays.
/// </summary>
public sealed class ClipLibrary(string sourceFolder, string? cacheFolder, Action<string> reportProblem)
{
    public const string Extension = ".txt";
    private static readonly string BuildStamp = typeof(ClipLibrary).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    public string SourceFolder { get; } = sourceFolder;

    /// <summary>Every clip name under the folder, like "bgm/UI" and "se/Decide".</summary>
    public IEnumerable<string> Names() =>
        Directory.Exists(SourceFolder)
            ? Directory.EnumerateFiles(SourceFolder, "*" + Extension, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(SourceFolder, path)[..^Extension.Length].Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    /// <summary>The rendered clip, or null (after reporting why) when its source is missing or broken.</summary>
    public SynthesizedClip? Load(string name) => Plan(name) is { } plan ? Load(plan) : null;

    /// <summary>Reads and parses a source without rendering; null (after reporting why) when it is missing or broken.</summary>
    public ClipPlan? Plan(string name)
    {
        string file = Path.Combine(SourceFolder, name + Extension);
        if (!File.Exists(file))
        {
            reportProblem($"{file}: no clip source for '{name}'; it plays silence");
            return null;
        }
        string text = File.ReadAllText(file);
        try
        {
            var source = ClipSourceParser.Parse(Path.GetFileNameWithoutExtension(name), file, text);
            var (frames, frequency, channels) = ClipRenderer.Shape(source);
            return new ClipPlan(name, source, text, frames, frequency, channels);
        }
        catch (ClipSourceException problem)
        {
            reportProblem($"{problem.Message} (clip '{name}' plays silence)");
            return null;
        }
    }

    /// <summary>The planned clip, read from the cache when it is there, else rendered and cached.</summary>
    public SynthesizedClip Load(ClipPlan plan)
    {
        string? cached = CachePath(plan.Name, plan.Text);
        if (cached != null && ReadCache(cached, plan) is { } hit) return hit;
        var clip = ClipRenderer.Render(plan.Source);
        if (cached != null) WriteCache(cached, clip);
        return clip;
    }

    /// <summary>Loads many clips at once, spread over the processor's cores.</summary>
    public IReadOnlyDictionary<string, SynthesizedClip?> LoadAll(IEnumerable<string> names)
    {
        var clips = new ConcurrentDictionary<string, SynthesizedClip?>();
        // The longest pieces go first so no core is left with one at the end.
        var ordered = names.Distinct().OrderByDescending(SourceLength).ToList();
        Parallel.ForEach(Partitioner.Create(ordered, EnumerablePartitionerOptions.NoBuffering), name => clips[name] = Load(name));
        return clips;
    }

    private long SourceLength(string name)
    {
        var info = new FileInfo(Path.Combine(SourceFolder, name + Extension));
        return info.Exists ? info.Length : 0;
    }

    private string? CachePath(string name, string text)
    {
        if (cacheFolder == null) return null;
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(BuildStamp + "\n" + text));
        return Path.Combine(cacheFolder, $"{name.Replace('/', '_')}-{Convert.ToHexString(hash, 0, 8)}.wav");
    }

    private static SynthesizedClip? ReadCache(string path, ClipPlan plan)
    {
        try
        {
            if (!File.Exists(path)) return null;
            using var file = File.OpenRead(path);
            var decoded = WavFile.Read(file);
            // A render of another shape is not what this source makes (a damaged file); render again.
            if (decoded is not var (samples, rate, channels) || rate != plan.Frequency || channels != plan.Channels
                || samples.Length != plan.Frames * plan.Channels) return null;
            var source = plan.Source;
            return new SynthesizedClip(source.Name, samples, rate, channels, source.Kind, source.Loops, plan.LoopStart);
        }
        catch (IOException)
        {
            return null;
        }
    }

    // Renders of an older source or synthesizer are never read again; without this every build would add a set.
    private static void RemoveStale(string path)
    {
        string file = Path.GetFileName(path);
        string prefix = file[..(file.LastIndexOf('-') + 1)];
        foreach (var old in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, prefix + "*.wav"))
        {
            string stem = Path.GetFileName(old)[prefix.Length..^4];
            if (old != path && stem.Length == 16 && !stem.Contains('-')) File.Delete(old);
        }
    }

    private void WriteCache(string path, SynthesizedClip clip)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Written aside and moved into place, so a crash mid-write leaves no half file to be read later.
            string temporary = path + "." + Environment.CurrentManagedThreadId + ".part";
            using (var file = File.Create(temporary)) WavFile.Write(file, clip.Samples, clip.Frequency, clip.Channels);
            File.Move(temporary, path, overwrite: true);
            RemoveStale(path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            reportProblem($"{path}: could not cache the rendered clip ({problem.Message})");
        }
    }
}
