using System.Collections.Concurrent;

namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Answers audio resource paths under "sound/" with clips rendered from their text sources
/// ("sound/se/Hit" renders "assets/sound/se/Hit.txt"). Renders are cached in the data folder.
/// A source that does not parse is logged with its file and line and its clip stays silent.
/// </summary>
public static class SynthesizedAudio
{
    public const string Folder = "sound";
    public const string CacheFolderName = "sound-cache";
    private const string Prefix = Folder + "/";

    private static readonly ConcurrentDictionary<string, AudioClip?> rendered = new(StringComparer.Ordinal);
    private static readonly object gate = new();
    private static Func<string, AudioClip?>? provider;
    private static ClipLibrary? library;
    private static string? libraryRoot;

    /// <summary>Registers the provider once; later calls do nothing.</summary>
    public static void Register()
    {
        lock (gate)
        {
            if (provider != null) return;
            provider = Provide;
            Resources.RegisterAudioProvider(provider);
        }
    }

    /// <summary>Renders many clips at once over all cores, so their first loads are instant.</summary>
    public static void Preload(IEnumerable<string> paths)
    {
        var names = paths.Where(p => p.StartsWith(Prefix, StringComparison.Ordinal) && !rendered.ContainsKey(p))
            .Select(p => p[Prefix.Length..]).ToList();
        foreach (var (name, clip) in Library().LoadAll(names)) rendered[Prefix + name] = ToAudioClip(clip);
    }

    /// <summary>Forgets rendered clips (tests that point the assets folder elsewhere).</summary>
    public static void Forget() => rendered.Clear();

    private static AudioClip? Provide(string path)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        return rendered.GetOrAdd(path, p => ToAudioClip(Library().Load(p[Prefix.Length..])));
    }

    private static AudioClip? ToAudioClip(SynthesizedClip? clip) =>
        clip is null ? null : new AudioClip(clip.Name, clip.Samples, clip.Frequency, clip.Channels);

    private static ClipLibrary Library()
    {
        lock (gate)
        {
            string root = Path.Combine(Application.AssetsDirectory, Folder);
            if (library == null || libraryRoot != root)
            {
                rendered.Clear();
                library = new ClipLibrary(root, Path.Combine(Application.DataDirectory, CacheFolderName), Log.Error);
                libraryRoot = root;
            }
            return library;
        }
    }
}
