using BenchmarkDotNet.Attributes;
using LaneCross.Engine.Audio.Synthesis;

namespace LaneCross.Bench.Sound;

/// <summary>
/// Every effect and piece the game ships, from their sources on a cold start and from the render cache on every
/// start after it. Aim: under 2 s from cold on the loader's threads, a small fraction of that from the cache.
/// </summary>
[Config(typeof(ShortInProcessConfig))]
public class AllClipsRenderBenchmark
{
    private string sources = "";
    private string cache = "";
    private List<string> names = [];

    [GlobalSetup]
    public void Setup()
    {
        sources = Path.Combine(RepositoryFolder.Find(), "assets", "sound");
        cache = Path.Combine(Path.GetTempPath(), "lanecross-bench-sound-" + Guid.NewGuid().ToString("N"));
        names = [.. Library(null).Names()];
        // The cached case reads what one cold start wrote.
        Library(cache).LoadAll(names);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(cache, recursive: true);

    [Benchmark]
    public int FromSources() => Library(null).LoadAll(names).Count;

    [Benchmark]
    public int FromTheCache() => Library(cache).LoadAll(names).Count;

    private ClipLibrary Library(string? cacheFolder) =>
        new(sources, cacheFolder, problem => throw new InvalidOperationException(problem));
}
