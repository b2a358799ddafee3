using System.Diagnostics;
using System.Text.Json;
using LaneCross.Tools.Battle.Runner;

namespace LaneCross.Tools.Battle.Campaign;

/// <summary>The walk of every seed: each in a process of its own, as many at once as asked, and each checked whole.</summary>
public static partial class CampaignMode
{
    /// <summary>The quests each seed's walk must hold, in order: the whole campaign, or up to the --through quest.</summary>
    private static List<string> Expected(WalkOptions options)
    {
        var all = CampaignWalk.Quests();
        var count = options.Through is { } last ? all.IndexOf(last) + 1 : all.Count;
        return [.. all.Take(count).Select(q => $"{q.stage}-{q.quest}")];
    }

    /// <param name="problems">Told what the game logged in the walks, each line after its seed; a seed's own failure fails the walk instead.</param>
    private static List<QuestWalkRecord> Walk(WalkOptions options, List<string> quests, TextWriter problems)
    {
        var seeds = Enumerable.Range(options.FirstSeed, options.Seeds).ToList();
        // Only the tool's own executable can be started again for each seed; elsewhere (a test host) the seeds walk here, one after another.
        if (OwnExecutable() is not { } tool)
            return [.. seeds.SelectMany(seed => CampaignWalk.Run(seed, options.Through, problems: problems))];
        var results = new List<QuestWalkRecord>[seeds.Count];
        var logged = new string[seeds.Count];
        var failures = new List<string>();
        Parallel.For(0, seeds.Count, new ParallelOptions { MaxDegreeOfParallelism = options.Jobs }, i =>
        {
            var (records, failure, errors) = WalkInProcess(tool, seeds[i], options);
            results[i] = records;
            logged[i] = errors;
            // A seed that ended well but walked other quests than asked would leave holes in the report.
            if (failure is null && !records.Select(r => r.Name).SequenceEqual(quests))
                failure = $"Seed {seeds[i]} walked {records.Count} of {quests.Count} quests.";
            if (failure is not null) lock (failures) failures.Add(failure);
        });
        for (var i = 0; i < seeds.Count; i++)
            foreach (var line in logged[i].Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                problems.WriteLine($"Seed {seeds[i]}: {line}");
        if (failures.Count > 0) throw new RunnerException(string.Join("\n", failures.Order(StringComparer.Ordinal)), RunnerException.BattleFailed);
        return [.. results.SelectMany(r => r)];
    }

    private static (List<QuestWalkRecord> records, string? failure, string errors) WalkInProcess(string tool, int seed, WalkOptions options)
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
        string? unread = null;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (Read(line) is { } record) records.Add(record);
            else unread ??= line;
        }
        child.WaitForExit();
        if (child.ExitCode != 0) return (records, $"Seed {seed} failed (exit code {child.ExitCode}): {errors.Result.Trim()}", "");
        return (records, unread is null ? null : $"Seed {seed} printed a line that is not a walked quest: {unread}", errors.Result);
    }

    private static QuestWalkRecord? Read(string line)
    {
        try { return JsonSerializer.Deserialize<QuestWalkRecord>(line, json); }
        catch (JsonException) { return null; }
    }

    private static string? OwnExecutable()
    {
        var path = Environment.ProcessPath;
        return Path.GetFileName(path) is "LaneCross.Battle" or "LaneCross.Battle.exe" ? path : null;
    }
}
