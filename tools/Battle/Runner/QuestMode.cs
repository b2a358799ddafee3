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
            output.WriteLine(HeadlessBattle.Run(options, player, problems: errors).ToJson());
            return 0;
        }
        catch (RunnerException e)
        {
            errors.WriteLine(e.Message);
            return e.ExitCode;
        }
    }
}
