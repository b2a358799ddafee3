/*
 * Measures the battle frame by frame and prints one summary per army size. Run calls Survey for
 * each size; Survey starts a warmed-up battle, takes the differences of the clock, the thread's
 * allocated bytes and EngineBattleCounters around each step, and files the resulting Frame in
 * FrameSample lists, which work out the statistics when printed. The counters are static and keep
 * running from one army to the next, so only differences between two readings mean anything here.
 */
using System.Diagnostics;
using LaneCross.Bench.RealBattle;
using LaneCross.Engine;

namespace LaneCross.Bench.EngineBattle;

/// <summary>
/// Times and weighs every frame of the engine-level battle on its own (Stopwatch, and this thread's allocated bytes split
/// into what the creations took and the rest) and sorts the frames: steady ones create nothing and start nothing
/// new; the others start the sequence of a unit made the frame before, copy a shot, or copy a unit. Run with
/// <c>dotnet run -c Release --project bench -- survey-engine [frames] [units...]</c>; add <c>types</c> to list the types allocated,
/// sampled by the runtime about every 100 KB.
/// </summary>
internal static class EngineBattleSurvey
{
    public static void Run(int frames, int[] armies, bool types)
    {
        foreach (var units in armies)
        {
            // Made before Survey, so the sampler's life also spans the scene's set-up and warm-up,
            // not just the measured frames.
            using var sampler = types ? new AllocationSampler() : null;
            Survey(units, frames);
            sampler?.Print();
        }
    }

    private static void Survey(int units, int frames)
    {
        var host = EngineBattleScene.Start(units);
        var all = new FrameSample();
        var steady = new FrameSample();
        var shots = new FrameSample();
        var spawns = new FrameSample();
        var starts = new FrameSample();
        var watch = new Stopwatch();
        var pausedBefore = GC.GetTotalPauseDuration();
        var collectionsBefore = GC.CollectionCount(0);
        long unitCopyBytes = 0, shotCopyBytes = 0;
        // The warm-up and earlier armies have already raised these totals, so the averages per
        // copy need a starting point.
        var unitsAtStart = EngineBattleCounters.UnitsCreated;
        var shotsAtStart = EngineBattleCounters.ShotsCreated;
        for (var i = 0; i < frames; i++)
        {
            var unitsBefore = EngineBattleCounters.UnitsCreated;
            var shotsBefore = EngineBattleCounters.ShotsCreated;
            var creationBefore = EngineBattleCounters.CreationBytes;
            var unitBytesBefore = EngineBattleCounters.UnitBytes;
            var shotBytesBefore = EngineBattleCounters.ShotBytes;
            // Read last before the step and again right after it, so the survey's own bookkeeping,
            // such as the growth of the sample lists, stays out of the frame's bytes.
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            watch.Restart();
            host.World.Step(HeadlessHost.DefaultFrameTime);
            watch.Stop();
            var frame = new Frame(
                watch.Elapsed.TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - bytes,
                EngineBattleCounters.CreationBytes - creationBefore,
                EngineBattleCounters.UnitsCreated - unitsBefore,
                EngineBattleCounters.ShotsCreated - shotsBefore);
            // Each frame goes into the full list and into exactly one of the four groups. The
            // order of the tests decides mixed frames: one with a unit and three shots counts as a
            // spawn, and one with only start bytes as a start.
            all.Add(frame);
            (frame.Units > 0 ? spawns : frame.Shots > 0 ? shots : frame.CreationBytes > 0 ? starts : steady).Add(frame);
            unitCopyBytes += EngineBattleCounters.UnitBytes - unitBytesBefore;
            shotCopyBytes += EngineBattleCounters.ShotBytes - shotBytesBefore;
        }

        // Total milliseconds over the run, printed below as microseconds per frame: 3 ms over 600
        // frames gives 5.0 µs.
        var paused = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        Console.WriteLine($"N = {units}: {frames} frames after {EngineBattleScene.WarmFrames} warm-up frames; " +
            $"{GC.CollectionCount(0) - collectionsBefore} collections pausing {paused / frames * 1000:F1} µs per frame on average");
        all.Print("every frame");
        steady.Print("steady: nothing created");
        starts.Print("only a new unit's start");
        shots.Print("shots created, no unit");
        spawns.Print("a unit created");
        // At least 1, so a run without copies prints 0 B instead of dividing by zero.
        var unitCount = Math.Max(1, EngineBattleCounters.UnitsCreated - unitsAtStart);
        var shotCount = Math.Max(1, EngineBattleCounters.ShotsCreated - shotsAtStart);
        Console.WriteLine($"  a unit copy takes {unitCopyBytes / unitCount:N0} B, a shot with its sequence {shotCopyBytes / shotCount:N0} B");
        // The forced collection comes after the collection count and pauses are printed, so it
        // does not distort them, and before Stop, so the battle is still alive when weighed.
        var live = GC.GetTotalMemory(forceFullCollection: true);
        Console.WriteLine($"  live heap after the frames: {live / 1024.0 / 1024.0:F1} MiB, {live / units:N0} B per unit");
        EngineBattleScene.Stop(host);
    }

    private readonly record struct Frame(double Ms, long Bytes, long CreationBytes, int Units, int Shots);

    private sealed class FrameSample
    {
        private readonly List<Frame> frames = new();

        public void Add(Frame frame) => frames.Add(frame);

        public void Print(string label)
        {
            if (frames.Count == 0)
            {
                Console.WriteLine($"  {label,-24} no frames");
                return;
            }

            var times = frames.Select(f => f.Ms).Order().ToArray();
            var count = frames.Count;
            var creation = frames.Sum(f => f.CreationBytes);
            // Bytes includes what the creations took, so the difference is what the frame
            // allocated besides them.
            var rest = frames.Select(f => f.Bytes - f.CreationBytes).ToArray();
            var made = frames.Sum(f => f.Units + f.Shots);
            // Frames that only start a sequence have creation bytes but no copies; they get no
            // per-copy figure, which would divide by zero.
            var perCopy = made > 0 ? $"  creations {creation / count:N0} B/frame ({creation / made:N0} B each)" : "";
            // Both indexes stay inside the sorted array for any count above 0: with 10 frames the
            // median is times[5], the upper of the middle two, and p90 is times[9].
            Console.WriteLine(
                $"  {label,-24} {count,5} frames  median {times[count / 2]:F3} ms  p90 {times[count * 9 / 10]:F3} ms" +
                $"  all {frames.Sum(f => f.Bytes) / count:N0} B/frame{perCopy}  besides creations {rest.Sum() / count:N0} B/frame (max {rest.Max():N0})");
        }
    }
}
