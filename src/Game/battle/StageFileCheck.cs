using System.Globalization;

/// <summary>
/// What a shipped stage file must hold: everything a battle needs to play it (<see cref="StageLoadCheck"/>, with the
/// names of known enemies), a life line that is not a spawn line read in its place, and times that never decrease.
/// </summary>
public static class StageFileCheck
{
    public const int SpawnFields = 11;

    /// <summary>Every problem of the file, in line order.</summary>
    public static List<StageFileProblem> Check(StageFileContent content, Func<string, bool> isKnownEnemy)
    {
        var file = content.File;
        var problems = StageLoadCheck.Find(content, isKnownEnemy);
        if (content.LifeLineFields.Count >= 3)
            problems.Add(new(file, content.LifeLine, $"the life line has {content.LifeLineFields.Count} fields: a spawn line was read as the base's life (is the life line missing?)"));

        StageSpawnRecord? previous = null;
        foreach (var spawn in content.Spawns)
        {
            if (previous is not null && spawn.Time < previous.Time)
                problems.Add(new(file, spawn.Line, $"time {Text(spawn.Time)} comes after {Text(previous.Time)} on line {previous.Line}: times must never decrease"));
            previous = spawn;
        }
        return StageLoadCheck.InLineOrder(problems);
    }

    private static string Text(float v) => v.ToString(CultureInfo.InvariantCulture);
}
