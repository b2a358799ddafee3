using System.Globalization;

namespace LaneCross.Tools.Battle.Players;

/// <summary>
/// A player script: one action a line, "TIME play SLOT" (SLOT 1–5, as the keys number the hand) or "TIME upgrade",
/// TIME in battle seconds with "." for the decimal point, never less than the line before. Blank lines and lines
/// starting with "#" are skipped.
/// </summary>
public static class PlayerScript
{
    public const int Slots = 5;

    /// <exception cref="PlayerScriptException">The first bad line, as "file:line: problem".</exception>
    public static List<ScriptAction> Parse(string file, string text)
    {
        var actions = new List<ScriptAction>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var action = ParseLine(line, out var problem);
            if (action is not null && actions.Count > 0 && action.Time < actions[^1].Time)
                problem = $"time {Show(action.Time)} comes before {Show(actions[^1].Time)} of the line above: times must never decrease";
            if (problem is not null) throw new PlayerScriptException($"{file}:{i + 1}: {problem}");
            actions.Add(action!);
        }
        return actions;
    }

    /// <exception cref="PlayerScriptException">The file cannot be read, or a bad line.</exception>
    public static List<ScriptAction> Load(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PlayerScriptException($"{path}: cannot read the player script: {e.Message}");
        }
        return Parse(path, text);
    }

    private static ScriptAction? ParseLine(string line, out string? problem)
    {
        var fields = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        problem = null;
        if (!float.TryParse(fields[0], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var time) || !float.IsFinite(time))
        {
            problem = $"\"{fields[0]}\" is not a time in seconds (like 12.5)";
            return null;
        }
        switch (fields.Length > 1 ? fields[1] : "")
        {
            case "upgrade" when fields.Length == 2:
                return new ScriptAction(time, null);
            case "play" when fields.Length == 3:
                if (int.TryParse(fields[2], NumberStyles.None, CultureInfo.InvariantCulture, out var slot) && slot is >= 1 and <= Slots)
                    return new ScriptAction(time, slot - 1);
                problem = $"\"{fields[2]}\" is not a slot: the hand's slots are 1 to {Slots}";
                return null;
            default:
                problem = "expected \"TIME play SLOT\" or \"TIME upgrade\"";
                return null;
        }
    }

    private static string Show(float time) => time.ToString(CultureInfo.InvariantCulture);
}
