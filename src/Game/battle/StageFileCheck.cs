using System.Globalization;

/// <summary>
/// What a shipped stage file must also hold beyond what the battle can read: times that never decrease, names
/// of known enemies, and no sign of a comma used as the decimal point (which splits a number into two fields).
/// </summary>
public static class StageFileCheck
{
    public const int SpawnFields = 11;

    /// <summary>Every problem of the file, in line order.</summary>
    public static List<StageFileProblem> Check(StageFileContent content, Func<string, bool> isKnownEnemy)
    {
        var file = content.File;
        var problems = new List<StageFileProblem>(content.Problems);
        var life = content.LifeLineFields;
        if (life.Count >= 3)
            problems.Add(new(file, content.LifeLine, $"the life line has {life.Count} fields: a spawn line was read as the base's life (is the life line missing?)"));
        else if (life.Count == 2 && float.TryParse(life[1], NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            problems.Add(new(file, content.LifeLine, "the life line holds two numbers: write the life with \".\" as the decimal point"));

        StageSpawnRecord? previous = null;
        foreach (var spawn in content.Spawns)
        {
            if (spawn.FieldCount > SpawnFields)
                problems.Add(new(file, spawn.Line, $"{spawn.FieldCount} fields where a spawn line has {SpawnFields}: a comma used as the decimal point?"));
            if (!isKnownEnemy(spawn.Name)) problems.Add(new(file, spawn.Line, $"unknown enemy \"{spawn.Name}\""));
            if (previous is not null && spawn.Time < previous.Time)
                problems.Add(new(file, spawn.Line, $"time {Text(spawn.Time)} comes after {Text(previous.Time)} on line {previous.Line}: times must never decrease"));
            previous = spawn;
        }
        return problems.OrderBy(p => p.Line).ToList();
    }

    private static string Text(float v) => v.ToString(CultureInfo.InvariantCulture);
}
