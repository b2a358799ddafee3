/*
 * Dispatches the battle tool's command line: Run looks up the first argument in a table of modes
 * and hands the remaining arguments and both writers to the matching function, whose result it
 * returns. The same table supplies the usage text, so a mode added there is both runnable and
 * listed.
 */
namespace LaneCross.Tools.Battle;

/// <summary>The battle tool's modes, chosen by the first argument; each mode reads the rest of the arguments.</summary>
public static class BattleTool
{
    /// <summary>
    /// Returned by Run when no mode matches or the repository root is not found.
    /// </summary>
    public const int Usage = 2;

    private static readonly (string flag, string arguments, string purpose, Func<string[], TextWriter, TextWriter, int> run)[] modes =
    [
        ("--check", "[root]", "check every stage file under assets/Stage", CheckMode.Stages),
        ("--check-stories", "[root]", "check every story script under assets/Story", CheckMode.Stories),
        ("--write-stories", "[root]", "write every story script from its source under assets/Story/source", StoryWriteMode.Run),
        ("--prepare-save", "DIR S-Q [root]", "a data folder with every quest up to S-Q cleared", PrepareSaveMode.Run),
        ("--quest", Runner.QuestOptions.Arguments, "play one quest headless and print its outcome as one JSON line", Runner.QuestMode.Run),
        ("--campaign", Campaign.WalkOptions.Arguments, "walk the campaign as a new player on each seed and report on its balance", Campaign.CampaignMode.Run),
        (Campaign.CampaignMode.SeedFlag, "S [--through S-Q]", "one seed's walk, one JSON line per quest (what --campaign runs for each seed)", Campaign.CampaignMode.RunSeed),
    ];

    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        // Flags must match exactly, including case. Without a match the tuple is default and its
        // run is null, which the next check relies on.
        var mode = args.Length > 0 ? modes.FirstOrDefault(m => m.flag == args[0]) : default;
        if (mode.run is null)
        {
            errors.WriteLine(args.Length == 0 ? "No mode given." : $"Unknown mode \"{args[0]}\".");
            errors.WriteLine("Usage: dotnet run --project tools/Battle -- MODE");
            foreach (var (flag, arguments, purpose, _) in modes) errors.WriteLine($"  {flag} {arguments}  {purpose}");
            return Usage;
        }
        // A mode was found, so args has at least one element and the slice may be empty but cannot
        // fail. Exceptions other than a missing root pass through to the caller.
        try { return mode.run(args[1..], output, errors); }
        catch (RepositoryRoot.NotFoundException e)
        {
            errors.WriteLine(e.Message);
            return Usage;
        }
    }
}
