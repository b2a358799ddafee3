using System.Globalization;

/// <summary>
/// What keeps a stage file from being played: the reader's faults (a base life that is not a finite number above 0,
/// a line of the wrong length, a number that is not a finite invariant number, a negative life, speed or
/// toughness), an enemy with no template, and the marks a comma written as the decimal point leaves (a life line
/// with a second number, a spawn line with more fields than it has columns). Times going back are played as
/// written, one after the other, so they are not a fault here.
/// </summary>
public static class StageLoadCheck
{
    public static List<StageFileProblem> Problems(StageFileContent content, Func<string, bool> hasTemplate) =>
        InLineOrder(Find(content, hasTemplate));

    /// <summary>The problems in the order they were found; the shipped files' check adds its own to them.</summary>
    internal static List<StageFileProblem> Find(StageFileContent content, Func<string, bool> hasTemplate)
    {
        var file = content.File;
        var problems = new List<StageFileProblem>(content.Problems);
        var life = content.LifeLineFields;
        if (life.Count == 2 && float.TryParse(life[1], NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            problems.Add(new(file, content.LifeLine, "the life line holds two numbers: write the life with \".\" as the decimal point"));
        foreach (var spawn in content.Spawns)
        {
            if (spawn.FieldCount > StageFileCheck.SpawnFields)
                problems.Add(new(file, spawn.Line, $"{spawn.FieldCount} fields where a spawn line has {StageFileCheck.SpawnFields}: a comma used as the decimal point?"));
            if (!hasTemplate(spawn.Name)) problems.Add(new(file, spawn.Line, $"unknown enemy \"{spawn.Name}\""));
        }
        return problems;
    }

    /// <summary>By line; the problems of one line keep the order they were found in.</summary>
    internal static List<StageFileProblem> InLineOrder(List<StageFileProblem> problems) => problems.OrderBy(p => p.Line).ToList();
}
