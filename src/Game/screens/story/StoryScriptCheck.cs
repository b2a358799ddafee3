/*
 * Reads a script with the same parser as the player but, where the player stops at the first bad
 * line, collects the problems and goes on. Check takes the preload line first, since later
 * commands are held against its names, then walks the commands up to the one that ends the story,
 * passing each parsed one to CommandProblems. What needs the whole walk, such as the ending and
 * the dialogue count, comes last.
 */
namespace Talvor.Story;

/// <summary>
/// What a shipped story script must hold beyond what the player can read: known and plain picture names, every
/// command readable, known targets, actions and music, music as the first command, a reachable Finish with nothing
/// after it, and enough dialogue to be worth reading.
/// </summary>
public static class StoryScriptCheck
{
    public const int MinimumDialogueLines = 20;
    public const int MaxColumns = 10;

    /// <summary>Every problem of <paramref name="script"/>, in line order; <paramref name="file"/> names it in each.</summary>
    public static List<StoryScriptProblem> Check(string file, StoryScript script, Func<string, bool> isKnownPicture)
    {
        var problems = new List<StoryScriptProblem>();
        void Add(int index, string problem) => problems.Add(new(file, index + 1, problem));

        var lines = script.Lines;
        var preloaded = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in StoryScript.PreloadNames(lines[StoryScript.PreloadLine]))
        {
            if (!StoryNames.IsPlain(name)) Add(StoryScript.PreloadLine, $"unsafe picture name \"{name}\": letters, digits, \"_\" and \"-\" only");
            else if (!isKnownPicture(name)) Add(StoryScript.PreloadLine, $"unknown picture \"{name}\"");
            // Added even when just reported, so a command using the name doesn't raise a second
            // problem for the same mistake.
            preloaded.Add(name);
        }

        var dialogue = 0;
        int? end = null;
        for (var i = StoryScript.FirstCommandLine; i < lines.Length && end is null; i++)
        {
            var line = lines[i];
            if (line.EndsWith('\r')) Add(i, "the line ends with a carriage return: save the script with line feeds alone");
            StoryCommand command;
            try { command = StoryCommand.Parse(line); }
            catch (StoryFormatException e)
            {
                Add(i, e.Message);
                continue;
            }
            if (i == StoryScript.FirstCommandLine && command.Target != (int)Target.BGM)
                Add(i, "the first command must set the music (target 8, BGM)");
            // An unknown target ends the walk like Finish, because the player leaves for the title
            // there. A line that failed to parse never gets this far, so it neither ends the walk
            // nor counts as dialogue.
            if (command.IsFinish || !Enum.IsDefined((Target)command.Target)) end = i;
            foreach (var problem in CommandProblems(command, line, preloaded)) Add(i, problem);
            if (command.Target == (int)Target.UpdateText) dialogue++;
        }

        if (end is null) Add(LastWritten(lines), "no Finish line (9999): the script runs past its end");
        else
        {
            // With 30 lines and the end at index 24, this looks at indexes 25 to 29. Blank lines
            // are let through, so a final line feed is no problem.
            var after = Enumerable.Range(end.Value + 1, lines.Length - end.Value - 1).Where(i => lines[i].Trim().Length > 0).ToList();
            if (after.Count > 0) Add(after[0], $"unreachable: {after.Count} line(s) after the script ends on line {end.Value + 1}");
        }
        if (dialogue < MinimumDialogueLines)
            Add(StoryScript.HeadingLine, $"{dialogue} dialogue lines: a story has at least {MinimumDialogueLines}");
        // The sort is stable: problems on one line keep the order they were found in, and the
        // dialogue count, added last, moves up to the heading line.
        return problems.OrderBy(p => p.Line).ToList();
    }

    private static int LastWritten(string[] lines)
    {
        // A text ending in a line feed splits into an extra empty last line; stepping back puts
        // the report on a line with content, or on index 0 if all are blank.
        var last = lines.Length - 1;
        while (last > 0 && lines[last].Trim().Length == 0) last--;
        return last;
    }

    private static IEnumerable<string> CommandProblems(StoryCommand command, string line, HashSet<string> preloaded)
    {
        if (!Enum.IsDefined((Target)command.Target))
        {
            yield return $"unknown target {command.Target}: the player leaves for the title here";
            yield break;
        }
        if (command.IsFinish) yield break;
        if (!Enum.IsDefined((ActionType)command.Action)) yield return $"unknown action type {command.Action}";
        // Columns run from 0 to 9 and the message is column 8. A comma in it can push the line
        // past ten columns, or only spill into column 9, which the second test catches.
        if (command.ColumnCount > MaxColumns)
            yield return $"{command.ColumnCount} columns where a line has at most {MaxColumns}: a comma in a text?";
        else if (command.Target == (int)Target.UpdateText && line.Split(',').Skip(ScriptIndex.Text.ToInt() + 1).Any(c => c.Trim().Length > 0))
            yield return "columns after the message: a comma in the message? (write 、 instead)";
        if (command.IsImageTarget)
        {
            if (command.Image.Length > 0 && !preloaded.Contains(command.Image))
                yield return $"the picture \"{command.Image}\" is not in the preload line";
            if (command.Time < 0) yield return $"negative time {command.Time}";
        }
        // None is a defined value, so IsDefined alone would let it pass.
        if (command.Target == (int)Target.BGM && (command.Music == (int)BGMData.None || !Enum.IsDefined((BGMData)command.Music)))
            yield return $"unknown music number {command.Music}";
    }
}
