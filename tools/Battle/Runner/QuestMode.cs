namespace LaneCross.Tools.Battle.Runner;

/// <summary>"--quest S-Q ...": plays one quest headless and prints its record as one JSON line.</summary>
public static class QuestMode
{
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        try
        {
            var options = QuestOptions.Parse(args);
            var record = HeadlessBattle.Run(options, options.MakePlayer());
            output.WriteLine(record.ToJson());
            return 0;
        }
        catch (RunnerException e)
        {
            errors.WriteLine(e.Message);
            return e.ExitCode;
        }
    }
}

