using System.Diagnostics;
using System.Text.Json;
using LaneCross.Tools.Battle.Runner;

namespace LaneCross.Tools.Battle.Campaign;

/// <summary>
/// "--campaign": walks the campaign once per seed, one process per seed (as many at once as there are cores), and
/// writes the balance report. "--campaign-seed S" is one seed's walk, one JSON line per quest: what each process runs.
/// A seed that fails fails the whole walk: no report is written from part of the seeds.
/// </summary>
public static class CampaignMode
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
        List<QuestWalkRecord> records;
        try { records = Walk(options); }
        catch (RunnerException e)
        {
            errors.WriteLine(e.Message);
            return e.ExitCode;
        }
        var report = BalanceReport.Of(records);
        if (options.ReportFolder is { } folder) ReportWriter.Write(folder, report, records);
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
            });
            return 0;
        }
        catch (RunnerException e)
        {
            errors.WriteLine(e.Message);
            return e.ExitCode;
        }
    }

    private static List<QuestWalkRecord> Walk(WalkOptions options)
    {
        var seeds = Enumerable.Range(options.FirstSeed, options.Seeds).ToList();
        // Only the tool's own executable can be started again for each seed; elsewhere (a test host) the seeds walk here, one after another.
        if (OwnExecutable() is not { } tool)
            return [.. seeds.SelectMany(seed => CampaignWalk.Run(seed, options.Through))];
        var results = new List<QuestWalkRecord>[seeds.Count];
        var failures = new List<string>();
        Parallel.For(0, seeds.Count, new ParallelOptions { MaxDegreeOfParallelism = options.Jobs }, i =>
        {
            var (records, failure) = WalkInProcess(tool, seeds[i], options);
            results[i] = records;
            if (failure is not null) lock (failures) failures.Add(failure);
        });
        if (failures.Count > 0) throw new RunnerException(string.Join("\n", failures.Order(StringComparer.Ordinal)), RunnerException.BattleFailed);
        return [.. results.SelectMany(r => r)];
    }

    private static (List<QuestWalkRecord> records, string? failure) WalkInProcess(string tool, int seed, WalkOptions options)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(SeedFlag);
        start.ArgumentList.Add(seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (options.ThroughText is { } through)
        {
            start.ArgumentList.Add("--through");
            start.ArgumentList.Add(through);
        }
        using var child = Process.Start(start) ?? throw new RunnerException($"Seed {seed}: the walk could not be started.", RunnerException.BattleFailed);
        var errors = child.StandardError.ReadToEndAsync();
        var records = new List<QuestWalkRecord>();
        while (child.StandardOutput.ReadLine() is { } line)
            if (JsonSerializer.Deserialize<QuestWalkRecord>(line, json) is { } record) records.Add(record);
        child.WaitForExit();
        return child.ExitCode == 0 ? (records, null) : (records, $"Seed {seed} failed (exit code {child.ExitCode}): {errors.Result.Trim()}");
    }

    private static string? OwnExecutable()
    {
        var path = Environment.ProcessPath;
        return Path.GetFileName(path) is "LaneCross.Battle" or "LaneCross.Battle.exe" ? path : null;
    }
}
