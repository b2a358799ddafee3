using System.Globalization;

namespace Talvor.Story;

/// <summary>
/// One command line of a story script, read as the player reads it: only the columns its target uses, each of which
/// must be there and be a number where a number is read.
/// </summary>
public readonly record struct StoryCommand(int Target, string Image, int Action, float Time, string Name, string Text, int Music,
    int ColumnCount)
{
    public const string LineBreak = "@br";

    public bool IsFinish => Target == (int)Story.Target.Finish;

    public bool IsImageTarget => Target is (int)Story.Target.Background or (int)Story.Target.Left or (int)Story.Target.Right
        or (int)Story.Target.TextImageBoth or (int)Story.Target.TextNameImage or (int)Story.Target.TextMessageImage;

    /// <summary>The message as shown: every "@br" a line break.</summary>
    public string Message => Text.Replace(LineBreak, "\n", StringComparison.Ordinal);

    /// <exception cref="StoryFormatException">The line lacks a column its target reads, or a number does not parse.</exception>
    public static StoryCommand Parse(string line)
    {
        var columns = line.Split(',');
        var target = Integer(columns, ScriptIndex.Target, "target");
        if (target == (int)Story.Target.Finish) return new StoryCommand(target, "", 0, 0, "", "", 0, columns.Length);

        var image = Column(columns, ScriptIndex.Image, "picture");
        var action = Integer(columns, ScriptIndex.ActionType, "action type");
        var command = new StoryCommand(target, image, action, 0, "", "", 0, columns.Length);
        return target switch
        {
            (int)Story.Target.UpdateText => command with
            {
                Name = Column(columns, ScriptIndex.Name, "name"),
                Text = Column(columns, ScriptIndex.Text, "message"),
            },
            (int)Story.Target.BGM => command with { Music = Integer(columns, ScriptIndex.BGM, "music number") },
            _ when command.IsImageTarget => command with { Time = Seconds(columns) },
            _ => command,
        };
    }

    private static string Column(string[] columns, ScriptIndex index, string what)
    {
        var at = index.ToInt();
        if (at >= columns.Length)
            throw new StoryFormatException($"{columns.Length} columns: the {what} is read from column {at}, so the line needs at least {at + 1}");
        return columns[at];
    }

    private static int Integer(string[] columns, ScriptIndex index, string what)
    {
        var text = Column(columns, index, what);
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            throw new StoryFormatException($"the {what} in column {index.ToInt()} is \"{text.Trim()}\", not a whole number");
        return value;
    }

    private static float Seconds(string[] columns)
    {
        var text = Column(columns, ScriptIndex.Time, "time");
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
            throw new StoryFormatException($"the time in column {ScriptIndex.Time.ToInt()} is \"{text.Trim()}\", not a number of seconds");
        return value;
    }
}
