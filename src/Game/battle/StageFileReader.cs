using System.Globalization;

/// <summary>
/// Reads the text of a stage file. Lines end at a line feed, fields are split at commas with no quoting, and
/// numbers use "." as the decimal point whatever the machine's culture. The first line whose first field is a
/// number gives the enemy base's life; a line whose first field is "time" is a header; any other line of 3 or
/// more fields is a spawn line; shorter lines are ignored. Pure: it touches no scene object.
/// </summary>
public static class StageFileReader
{
    public const string HeaderField = "time";

    private static readonly string[] columns =
        ["time", "note", "name", "attack", "maxLife", "defense", "agility", "toughnes", "decreaseToughness", "magicDefense", "magicAttack"];

    public static StageFileContent Read(string file, string text)
    {
        var lines = text.Split('\n');
        // The piece after a final line feed is not a line of its own.
        var count = lines.Length > 0 && lines[^1].Length == 0 ? lines.Length - 1 : lines.Length;
        float? life = null;
        var lifeLine = 0;
        IReadOnlyList<string> lifeFields = [];
        var spawns = new List<StageSpawnRecord>();
        var problems = new List<StageFileProblem>();

        for (var i = 0; i < count; i++)
        {
            var line = i + 1;
            var fields = lines[i].Split(',');
            if (lifeLine == 0 && TryNumber(fields[0], out var value))
            {
                lifeLine = line;
                lifeFields = fields;
                if (float.IsFinite(value) && value > 0) life = value;
                else problems.Add(new(file, line, $"the base's life \"{fields[0].TrimEnd()}\" is not a finite number above 0"));
                continue;
            }
            if (fields[0] == HeaderField || fields.Length < 3) continue;
            if (ReadSpawn(file, line, fields, problems) is { } spawn) spawns.Add(spawn);
        }
        if (lifeLine == 0) problems.Add(new(file, 1, "no life line: no line starts with the base's life"));
        problems.Sort((a, b) => a.Line.CompareTo(b.Line));
        return new StageFileContent(file, life, lifeLine, lifeFields, spawns, problems);
    }

    private static StageSpawnRecord? ReadSpawn(string file, int line, string[] fields, List<StageFileProblem> problems)
    {
        if (fields.Length <= 8 || fields.Length == 10)
        {
            problems.Add(new(file, line, $"{fields.Length} fields: a spawn line has 9 fields, or 11 with magic defence and magic attack"));
            return null;
        }
        var before = problems.Count;
        float Field(int at)
        {
            if (at >= fields.Length) return 0;
            var text = fields[at].TrimEnd('\r');
            if (!TryNumber(text, out var v)) problems.Add(new(file, line, $"{columns[at]} \"{text}\" is not a number"));
            else if (!float.IsFinite(v)) problems.Add(new(file, line, $"{columns[at]} \"{text}\" is not a finite number"));
            return v;
        }
        float NotNegative(int at)
        {
            var v = Field(at);
            if (v < 0) problems.Add(new(file, line, $"{columns[at]} {v.ToString(CultureInfo.InvariantCulture)} is negative"));
            return v;
        }
        var time = Field(0);
        var attack = Field(3);
        var maxLife = NotNegative(4);
        var defense = Field(5);
        var agility = NotNegative(6);
        var toughness = NotNegative(7);
        var decrease = Field(8);
        var magicDefense = fields.Length > 10 ? Field(9) : 0;
        var magicAttack = fields.Length > 10 ? Field(10) : 0;
        if (problems.Count > before) return null;
        return new StageSpawnRecord(line, fields.Length, time, fields[1], fields[2], attack, maxLife, defense, agility,
            toughness, decrease, magicDefense, magicAttack);
    }

    /// <summary>Invariant culture, so "0.8" is 0.8 under a comma-decimal locale; white space, a trailing carriage return included, is allowed.</summary>
    private static bool TryNumber(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
