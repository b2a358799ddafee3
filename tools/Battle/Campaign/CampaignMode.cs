using System.Diagnostics;
using System.Text.Json;
using LaneCross.Tools.Battle.Runner;

namespace LaneCross.Tools.Battle.Campaign;

/// <summary>
/// "--campaign": walks the campaign once per seed, one process per seed (as many at once as there are cores), and
/// writes the balance report. "--campaign-seed S" is one seed's walk, one JSON line per quest: what each process runs.
/// A seed that fails fails the whole walk: no report is written from part of the seeds.
/// </summary>
public static partial class CampaignMode
{
    public const string SeedFlag = "--campaign-seed";
    private static readonly JsonSerializerOptions json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        WalkOptions options;
        try { options = WalkOptions.Parse(args); }
        catch (RunnerException e)
        {
            errors.WriteLine(e.Message);
            errors.WriteLine("Usage: dotnet run --project tools/Battle -- --campaign " + WalkOptions.Arguments);
            return e.ExitCode;
        }
        var clock = Stopwatch.StartNew();
        BalanceReport report;
        try
        {
            var quests = Expected(options);
            // A folder that cannot be written is told before the walk, not after it.
            if (options.ReportFolder is { } folder) CreateFolder(folder);
            var records = Walk(options, quests, errors);
            report = BalanceReport.Of(records, CampaignWalk.Quests().Count);
            if (options.ReportFolder is { } into) WriteReport(into, report, records);
        }
        catch (RunnerException e)
        {
            errors.WriteLine(e.Message);
            return e.ExitCode;
        }
        foreach (var line in report.Summary()) output.WriteLine(line);
        output.WriteLine($"{report.Quests.Count} quests × {options.Seeds} seeds walked in {clock.Elapsed.TotalSeconds:F1} s" +
            (options.ReportFolder is { } f ? $"; report in {f}" : ""));
        return 0;
    }

    /// <summary>"--campaign-seed S [--through S-Q]": one walk, printed as it goes.</summary>
    public static int RunSeed(string[] args, TextWriter output, TextWriter errors)
    {
        try
        {
            if (args.Length == 0 || !int.TryParse(args[0], out var seed)) throw new RunnerException($"{SeedFlag} needs a seed.");
            var options = WalkOptions.Parse(args[1..]);
            CampaignWalk.Run(seed, options.Through, record =>
            {
                output.WriteLine(JsonSerializer.Serialize(record, json));
                output.Flush();
            }, errors);
            return 0;
        }
        catch (RunnerException e)
        {
            errors.WriteLine(e.Message);
            return e.ExitCode;
        }
    }

    private static void CreateFolder(string folder)
    {
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new RunnerException($"{folder}: the report folder cannot be made: {e.Message}");
        }
    }

    private static void WriteReport(string folder, BalanceReport report, List<QuestWalkRecord> records)
    {
        try { ReportWriter.Write(folder, report, records); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new RunnerException($"{folder}: the report cannot be written: {e.Message}", RunnerException.BattleFailed);
        }
    }
}
