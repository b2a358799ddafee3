/*
 * Turns the walk's command line into checked options, throwing RunnerException on the first bad
 * argument. CampaignMode parses with it both for the whole walk and inside each seed's process,
 * which receives ThroughText as its --through value.
 */
using System.Globalization;
using LaneCross.Tools.Battle.Runner;

namespace LaneCross.Tools.Battle.Campaign;

/// <summary>What "--campaign" walks: how many seeds from which, how far, with how many processes, and where the report goes.</summary>
public sealed record WalkOptions(int Seeds, int FirstSeed, (int stage, int quest)? Through, string? ReportFolder, int Jobs)
{
    public const string Arguments = "[--seeds N] [--first-seed K] [--through S-Q] [--report DIR] [--jobs N]";

    /// <exception cref="RunnerException">A bad or unknown flag or value.</exception>
    public static WalkOptions Parse(string[] args)
    {
        // Without flags the walk covers seeds 1 to 8, with one process per logical processor.
        var seeds = 8;
        var first = 1;
        (int, int)? through = null;
        string? report = null;
        var jobs = Environment.ProcessorCount;
        for (var i = 0; i < args.Length; i++)
        {
            var flag = args[i];
            // Advancing i here makes the loop skip the value; whatever follows the flag is taken,
            // even another flag's name.
            string Value() => i + 1 < args.Length ? args[++i] : throw new RunnerException($"{flag} needs a value.");
            switch (flag)
            {
                case "--seeds": seeds = Positive(flag, Value()); break;
                case "--first-seed": first = Whole(flag, Value()); break;
                case "--through": through = QuestOptions.ParseQuest(Value()); break;
                case "--report": report = Value(); break;
                case "--jobs": jobs = Positive(flag, Value()); break;
                default: throw new RunnerException($"Unknown flag \"{flag}\".");
            }
        }
        // An unknown quest must stop here: the walk ends only on an exact match, so it would
        // otherwise run through the whole campaign.
        if (through is { } last && !CampaignWalk.Quests().Contains(last))
            throw new RunnerException($"There is no quest {last.Item1}-{last.Item2} to walk to.");
        return new WalkOptions(seeds, first, through, report, jobs);
    }

    public string? ThroughText => Through is { } t ? $"{t.stage}-{t.quest}" : null;

    /// <summary>
    /// Only digits with an optional leading sign pass, so "-3" is a valid first seed but "1,000"
    /// and " 5" are refused.
    /// </summary>
    private static int Whole(string flag, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n : throw new RunnerException($"{flag} takes a whole number, not \"{text}\".");

    /// <summary>
    /// Text that is no number fails in Whole with its message; "0" parses there and is refused
    /// here.
    /// </summary>
    private static int Positive(string flag, string text) =>
        Whole(flag, text) is > 0 and var n ? n : throw new RunnerException($"{flag} takes a number above 0, not \"{text}\".");
}
