using System.Collections.Concurrent;

namespace LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Answers audio resource paths under "sound/" with clips rendered from their text sources
/// ("sound/se/Hit" renders "assets/sound/se/Hit.txt"). A clip is only parsed when asked for, which gives
/// its length; it renders (or is read from the cache in the data folder) when its samples are first read.
/// A source that does not parse is logged with its file and line and its clip stays silent.
/// </summary>
public static class SynthesizedAudio
{
    public const string Folder = "sound";
    public const string CacheFolderName = "sound-cache";
    private const string Prefix = Folder + "/";

    private static readonly ConcurrentDictionary<string, AudioClip?> clips = new(StringComparer.Ordinal);
    private static readonly object gate = new();
    private static Func<string, AudioClip?>? provider;
    private static ClipLibrary? library;
    private static (string Sources, string Cache)? libraryFolders;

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

    /// <summary>
    /// Parses the sources of <paramref name="paths"/> side by side on the thread pool, so that loading them one by one
    /// afterwards finds each planned (a scene that loads dozens of clips at once waits for one core's share of them).
    /// </summary>
    public static void PlanAhead(IEnumerable<string> paths)
    {
        Library();
        Parallel.ForEach(paths.Where(p => p.StartsWith(Prefix, StringComparison.Ordinal)),
            path => clips.GetOrAdd(path, p => Plan(p[Prefix.Length..])));
    }

    /// <summary>Forgets the clips made so far (tests that point the assets folder elsewhere).</summary>
    public static void Forget() => clips.Clear();

    /// <summary>Unregistered, with nothing planned or rendered remembered (part of <see cref="EngineState.Reset"/>).</summary>
    internal static void Reset()
    {
        lock (gate)
        {
            if (provider != null) Resources.UnregisterAudioProvider(provider);
            provider = null;
            library = null;
            libraryFolders = null;
            clips.Clear();
        }
    }

    private static AudioClip? Provide(string path)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        // Asked first so that a moved assets folder drops what the old one gave, its misses included.
        Library();
        return clips.GetOrAdd(path, p => Plan(p[Prefix.Length..]));
    }

    private static AudioClip? Plan(string name)
    {
        if (Library().Plan(name) is not { } plan) return null;
        // The library is looked up again at load time: the data folder may have moved since (tests do).
        return new AudioClip(plan.Source.Name, plan.Frames, plan.Frequency, plan.Channels, () => Library().Load(plan).Samples, plan.LoopStart);
    }

    private static ClipLibrary Library()
    {
        lock (gate)
        {
            var folders = (Sources: Path.Combine(Application.AssetsDirectory, Folder),
                Cache: Path.Combine(Application.DataDirectory, CacheFolderName));
            if (library == null || libraryFolders != folders)
            {
                if (libraryFolders?.Sources != folders.Sources) clips.Clear();
                library = new ClipLibrary(folders.Sources, folders.Cache, Log.Error);
                libraryFolders = folders;
            }
            return library;
        }
    }
}
