using BenchmarkDotNet.Running;
using LaneCross.Bench.RealBattle;

namespace LaneCross.Bench;

internal static class Program
{
    private static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "survey")
        {
            var numbers = args.Skip(1).Where(a => a.All(char.IsAsciiDigit)).Select(int.Parse).ToArray();
            var frames = numbers.Length > 0 ? numbers[0] : 1800;
            int[] armies = numbers.Length > 1 ? numbers[1..] : [300, 1200];
            RealBattleSurvey.Run(frames, armies, types: args.Contains("types"));
            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
