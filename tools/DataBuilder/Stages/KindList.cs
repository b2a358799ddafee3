/*
 * Turns enemy names from plan cells into roster entries. Read handles a quest's kinds and passes
 * each name to Resolve, which StagePlanReader also calls for the boss and escort of a stage.
 */
namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>A space-separated list of ordinary enemy kinds in a plan cell, each of a family the stage brings.</summary>
public static class KindList
{
    public static IReadOnlyList<EnemyKind> Read(string file, int line, string cell, EnemyRoster roster, StagePlan stage)
    {
        var names = cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0) throw new SourceException(file, line, "no enemy kinds are listed");
        // Cell order is kept because WaveComposer treats the first kind as the quest's own.
        var kinds = names.Select(name => Resolve(file, line, name, roster, stage.Stage, stage.Families)).ToList();
        if (kinds.FirstOrDefault(k => k.IsBoss) is { } boss)
            throw new SourceException(file, line, $"{boss.Name} is not an ordinary kind: bosses come from {CampaignPlan.StagesFile}");
        return kinds;
    }

    /// <summary>
    /// Takes the stage number and families separately because StagePlanReader calls it before a
    /// StagePlan exists.
    /// </summary>
    public static EnemyKind Resolve(string file, int line, string name, EnemyRoster roster, int stage, IReadOnlyList<string> families)
    {
        if (!roster.Contains(name)) throw new SourceException(file, line, $"\"{name}\" is not in {EnemyRoster.FileName}");
        var kind = roster[name];
        if (!families.Contains(kind.Family))
            throw new SourceException(file, line, $"{name} is of the family {kind.Family}, which stage {stage} does not bring");
        return kind;
    }
}
