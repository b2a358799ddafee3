namespace LaneCross.Engine;

/// <summary>
/// Reads an animator controller from text, one statement a line ("#" comments):
/// <code>
/// controller unit
/// bool walk                   # a bool parameter (add "true" for a default of true)
/// trigger attack
/// state idle idle             # a state and the clip it plays ("-" for none); the first is the default
/// go idle walk when=walk      # a transition: conditions (",", "!" for false) and/or exit=normalized time
/// go attack idle exit=1
/// any death when=death self=0 # from any state; self=0 never restarts the state it leads to
/// </code>
/// </summary>
public static class AnimatorControllerReader
{
    public static AnimatorController Parse(string text, string file, Func<string, AnimationClip?> clip)
    {
        AnimatorController? controller = null;
        var transitions = new List<(DataLine Line, AnimatorTransition Transition, AnimatorState? From)>();
        AnimatorController Current(DataLine line) => controller ?? throw line.Fail("the file starts with \"controller <name>\"");
        foreach (var line in DataLine.Read(text, file))
        {
            switch (line.Keyword)
            {
                case "controller":
                    line.ExpectCount(1, 1, "a name");
                    if (controller is not null) throw line.Fail("one controller a file");
                    controller = new AnimatorController(line.Word(1, "the name"));
                    break;
                case "bool":
                    line.ExpectCount(1, 2, "a name and maybe \"true\"");
                    Guard(line, () => Current(line).AddBool(line.Word(1, "the name"), line.Count == 2 && line.Word(2, "") == "true"));
                    break;
                case "trigger":
                    line.ExpectCount(1, 1, "a name");
                    Guard(line, () => Current(line).AddTrigger(line.Word(1, "the name")));
                    break;
                case "state":
                    line.ExpectCount(2, 2, "a name and a clip");
                    line.AllowOptions("speed");
                    var clipName = line.Word(2, "the clip");
                    var played = clipName == "-" ? null : clip(clipName) ?? throw line.Fail($"there is no clip \"{clipName}\"");
                    Guard(line, () => Current(line).AddState(line.Word(1, "the name"), played, line.FloatOption("speed", 1f)));
                    break;
                case "go":
                    line.ExpectCount(2, 2, "a source and a destination state");
                    var from = Current(line).FindState(line.Word(1, "the source")) ?? throw line.Fail($"there is no state \"{line.Word(1, "")}\" yet");
                    var go = from.AddTransition(line.Word(2, "the destination"));
                    Conditions(line, go);
                    transitions.Add((line, go, from));
                    break;
                case "any":
                    line.ExpectCount(1, 1, "a destination state");
                    var any = Current(line).AddAnyStateTransition(line.Word(1, "the destination"));
                    Conditions(line, any);
                    transitions.Add((line, any, null));
                    break;
                default:
                    throw line.Fail($"unknown statement \"{line.Keyword}\" (controller, bool, trigger, state, go or any)");
            }
        }
        var result = controller ?? throw new ArtFormatException(file, 1, "the file holds no controller");
        // Checked once every state and parameter is read (a transition may name one written below it), and told at
        // the transition's own line; what remains for the whole controller is told at its top.
        foreach (var (line, transition, from) in transitions)
            if (result.ProblemOf(transition, from) is { } problem) throw line.Fail(problem);
        try { result.Validate(); }
        catch (InvalidOperationException e) { throw new ArtFormatException(file, 1, e.Message); }
        return result;
    }

    private static void Conditions(DataLine line, AnimatorTransition transition)
    {
        line.AllowOptions("when", "exit", "self");
        if (line.Option("when") is { } when)
            foreach (var condition in when.Split(','))
                transition.When(condition.TrimStart('!'), !condition.StartsWith('!'));
        if (line.Has("exit")) transition.AfterExitTime(line.FloatOption("exit", 1f));
        if (line.Option("self") == "0") transition.AllowTransitionToSelf(false);
        if (!line.Has("when") && !line.Has("exit")) throw line.Fail("a transition needs when=... or exit=...");
    }

    private static void Guard(DataLine line, Action add)
    {
        try { add(); }
        catch (ArgumentException e) { throw line.Fail(e.Message); }
    }
}
