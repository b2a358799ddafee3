using System.Diagnostics;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>"--quest S-Q ...": plays one quest headless and prints its record as one JSON line.</summary>
public static class QuestMode
{
    public const string Usage = "Usage: dotnet run --project tools/Battle -- --quest " + QuestOptions.Arguments;

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        QuestOptions options;
        try { options = QuestOptions.Parse(args); }
        catch (RunnerException e)
        {
            errors.WriteLine(e.Message);
            errors.WriteLine(Usage);
            return e.ExitCode;
        }
        try
        {
            var player = options.MakePlayer();
            var record = HeadlessBattle.Run(options, player, problems: errors);
            output.WriteLine((record with { ProcessTime = ProcessTime() }).ToJson());
            return 0;
        }
        catch (RunnerException e)
        {
            errors.WriteLine(e.Message);
            return e.ExitCode;
        }
    }

    /// <summary>Seconds since this process started, to a tenth of a millisecond like the battle's own time.</summary>
    private static double ProcessTime()
    {
        using var self = Process.GetCurrentProcess();
        return Math.Round((DateTime.Now - self.StartTime).TotalSeconds, 4);
    }
}
