/*
 * Runs one of the two frame surveys when the first argument is survey or survey-engine, and
 * otherwise hands the whole argument list to BenchmarkDotNet's switcher.
 */
using BenchmarkDotNet.Running;
using LaneCross.Bench.EngineBattle;
using LaneCross.Bench.RealBattle;

namespace LaneCross.Bench;

internal static class Program
{
    private static void Main(string[] args)
    {
        if (args.Length > 0 && args[0] is "survey" or "survey-engine")
        {
            var numbers = args.Skip(1).Where(a => a.All(char.IsAsciiDigit)).Select(int.Parse).ToArray();
            var frames = numbers.Length > 0 ? numbers[0] : 1800;
            // With "survey 600 300" this yields 600 frames and one army of 300; "survey 600" keeps
            // both default armies.
            int[] armies = numbers.Length > 1 ? numbers[1..] : [300, 1200];
            var types = args.Contains("types");
            if (args[0] == "survey")
            {
                RealBattleSurvey.Run(frames, armies, types);
            }
            else
            {
                EngineBattleSurvey.Run(frames, armies, types);
            }

            return;
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
