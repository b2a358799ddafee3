using System.Diagnostics;
using LaneCross.Engine;

namespace LaneCross.Bench.RealBattle;

/// <summary>
/// Times and weighs every frame of the shipped battle on its own (Stopwatch, and this thread's allocated bytes) and
/// sorts the frames: steady ones make no scene object and start no timed sequence; some only start sequences (an
/// attack, a knockback); the others copy a popup, an effect, a shot or a unit. Run
/// with <c>dotnet run -c Release --project bench -- survey [frames] [units...]</c>; add <c>types</c> to list the
/// types allocated, sampled by the runtime about every 100 KB.
/// </summary>
internal static class RealBattleSurvey
{
    public static void Run(int frames, int[] armies, bool types)
    {
        foreach (var units in armies)
        {
            using var sampler = types ? new AllocationSampler() : null;
            Survey(units, frames);
            sampler?.Print();
        }
    }

    private static void Survey(int units, int frames)
    {
        using var scene = new RealBattleScene(units);
        var world = scene.Host.World;
        var all = new FrameSample();
        var steady = new FrameSample();
        var starting = new FrameSample();
        var making = new FrameSample();
        var watch = new Stopwatch();
        var pausedBefore = GC.GetTotalPauseDuration();
        var collectionsBefore = GC.CollectionCount(0);
        var unitsBefore = scene.Crowd.UnitsMade;
        for (var i = 0; i < frames; i++)
        {
            var made = world.ObjectsMade;
            var started = world.CoroutinesStarted;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            world.Step(HeadlessHost.DefaultFrameTime);
            watch.Stop();
            var frame = new Frame(watch.Elapsed.TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, (int)(world.ObjectsMade - made));
            all.Add(frame);
            (frame.Made > 0 ? making : world.CoroutinesStarted > started ? starting : steady).Add(frame);
        }

        var paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        var seconds = frames * HeadlessHost.DefaultFrameTime;
        Console.WriteLine($"N = {units}: {frames} frames after {RealBattleScene.WarmFrames} warm-up frames; " +
            $"{GC.CollectionCount(0) - collectionsBefore} collections pausing {paused / frames * 1000:F1} µs per frame on average; " +
            $"{(scene.Crowd.UnitsMade - unitsBefore) / seconds:F1} units replaced per second");
        all.Print("every frame");
        steady.Print("steady: nothing new");
        starting.Print("sequences started only");
        making.Print("objects made");
        var live = GC.GetTotalMemory(forceFullCollection: true);
        Console.WriteLine($"  live heap after the frames: {live / 1024.0 / 1024.0:F1} MiB, {live / units:N0} B per unit");
    }

    private readonly record struct Frame(double Ms, long Bytes, int Made);

    private sealed class FrameSample
    {
        private readonly List<Frame> frames = new();

        public void Add(Frame frame) => frames.Add(frame);

        public void Print(string label)
        {
            if (frames.Count == 0)
            {
                Console.WriteLine($"  {label,-22} no frames");
                return;
            }

            var times = frames.Select(f => f.Ms).Order().ToArray();
            var count = frames.Count;
            var made = frames.Sum(f => (long)f.Made);
            var perObject = made > 0 ? $" ({frames.Sum(f => f.Bytes) / made:N0} B per object made, {made / (double)count:F1} objects a frame)" : "";
            Console.WriteLine(
                $"  {label,-22} {count,5} frames  median {times[count / 2]:F3} ms  p90 {times[count * 9 / 10]:F3} ms  p99 {times[count * 99 / 100]:F3} ms" +
                $"  {frames.Sum(f => f.Bytes) / count:N0} B/frame (max {frames.Max(f => f.Bytes):N0}, {frames.Count(f => f.Bytes == 0)} frames with 0 B){perObject}");
        }
    }
}
