using BenchmarkDotNet.Running;
using LaneCross.Bench.RealBattle;

namespace LaneCross.Bench;

internal static class Program
{
    private static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "survey")
        {
            var frames = args.Length > 1 && int.TryParse(args[1], out var n) ? n : 1800;
            RealBattleSurvey.Run(frames, types: args.Contains("types"));
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
