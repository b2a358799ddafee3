/*
 * Turns the command line into one immutable record that the rest of the run is started from. Parse
 * walks the arguments once, swapping the record for a changed copy at each option it accepts, and
 * gives up at the first bad one, returning null with a reason for Program to print above the usage
 * text. Paths, sizes, counts and stage-quest pairs are checked while they are read, so a mistyped
 * one ends the run before the launcher is called.
 */
namespace LaneCross.Desktop.Hosting;

/// <summary>What the command line asked of this run.</summary>
internal sealed record HostOptions
{
    public const string Usage =
        """
        usage: LaneCross [options]
          --scene NAME        start in scene NAME
          --quest S-Q         start the battle of stage S, quest Q (e.g. 1-1)
          --won S-Q           open the title as after winning quest S-Q (what the save holds stays as it is)
          --frames N          quit after N frames
          --screenshot PATH   write the last frame to PATH (PNG)
          --data-dir PATH     keep saves and preferences in PATH
          --input FILE        replay the timed pointer and key events in FILE
          --window WxH        open the window at W by H pixels
          --snapshot N:PATH   at frame N write the window to PATH (PNG) and what the scene shows beside it
                              (PATH with .txt); may be given more than once
          --bench-draw        time drawing a crowded frame and print the figures (with --scene: that scene's)
          --bench-battle      time whole frames of a battle of 300 units and print the figures
          --help              show this text
        """;

    /// <summary>
    /// Null here and in the other nullable options means the option was not given.
    /// </summary>
    public string? Scene { get; init; }
    public Talvor.Data.StageQuestData? Quest { get; init; }
    public Talvor.Data.StageQuestData? Won { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public string? DataDirectory { get; init; }
    public string? InputFile { get; init; }
    public (int Width, int Height)? WindowSize { get; init; }
    public bool BenchDraw { get; init; }
    /// <summary>
    /// Starts as an empty list, not null, so Parse can spread it into the next one without a check.
    /// </summary>
    public IReadOnlyList<Snapshot> Snapshots { get; init; } = [];
    public bool BenchBattle { get; init; }
    public bool Help { get; init; }

    /// <summary>Parses the arguments; on failure returns null with the reason in <paramref name="error"/>.</summary>
    public static HostOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new HostOptions();
        error = null;
        // Value also advances i, so an option and its value go in one step. Repeating an option
        // replaces its earlier value, except --snapshot, which adds to the list.
        for (int i = 0; i < args.Count; i++)
        {
            string flag = args[i];
            // Takes the next argument and steps past it. At the end of the list, or before another
            // "--" option, it returns null and consumes nothing: in "--scene --frames 5", --scene
            // gets null. A single dash is let through, so "--frames -5" reaches the number check
            // and is refused there.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    return args[++i];
                return null;
            }
            switch (flag)
            {
                // Help does not end the loop, so an unknown option after it still fails the parse.
                case "--help" or "-h": options = options with { Help = true }; break;
                case "--bench-draw": options = options with { BenchDraw = true }; break;
                case "--bench-battle": options = options with { BenchBattle = true }; break;
                case "--scene": options = options with { Scene = Value() ?? Missing(flag, ref error) }; break;
                case "--screenshot": options = options with { Screenshot = PathValue(flag, Value(), ref error) }; break;
                case "--data-dir": options = options with { DataDirectory = PathValue(flag, Value(), ref error) }; break;
                case "--input": options = options with { InputFile = PathValue(flag, Value(), ref error) }; break;
                case "--snapshot":
                    string? snap = Value();
                    // Builds a new list with this snapshot last, which keeps them in command-line
                    // order.
                    if (Snapshot.TryParse(snap) is { } snapshot) options = options with { Snapshots = [.. options.Snapshots, snapshot] };
                    else error = $"--snapshot needs FRAME:PATH such as 120:title.png, not '{snap}'";
                    break;
                case "--quest":
                    string? quest = Value();
                    if (Talvor.Data.StageQuestData.TryParse(quest) is { } pair) options = options with { Quest = pair };
                    else error = $"--quest needs STAGE-QUEST such as 1-1, not '{quest}'";
                    break;
                case "--won":
                    string? won = Value();
                    if (Talvor.Data.StageQuestData.TryParse(won) is { } winner) options = options with { Won = winner };
                    else error = $"--won needs STAGE-QUEST such as 16-10, not '{won}'";
                    break;
                case "--frames":
                    string? n = Value();
                    // A missing value arrives as null, which fails to parse like any other
                    // non-number; 0 parses but is refused by the second test.
                    if (int.TryParse(n, out int frames) && frames > 0)
                        options = options with { Frames = frames };
                    else
                        error = $"--frames needs a positive whole number, not '{n}'";
                    break;
                case "--window":
                    string? size = Value();
                    if (TryParseSize(size, out var wh))
                        options = options with { WindowSize = wh };
                    else
                        error = $"--window needs WIDTHxHEIGHT such as 1600x900, not '{size}'";
                    break;
                default:
                    error = $"unknown option '{flag}'";
                    break;
            }
            // Tested after every option, so the first error is the one reported and the partly
            // filled record is dropped.
            if (error is not null)
                return null;
        }
        return options;
    }

    /// <summary>
    /// Returns null so the call can stand where the value would, as in the --scene case, while it
    /// sets the error.
    /// </summary>
    private static string? Missing(string flag, ref string? error)
    {
        error = $"{flag} needs a value";
        return null;
    }

    // An empty --data-dir would quietly mean the player's real save folder; an empty path is never what was meant.
    private static string? PathValue(string flag, string? value, ref string? error)
    {
        if (value is null)
            return Missing(flag, ref error);
        if (string.IsNullOrWhiteSpace(value))
            error = $"{flag} needs a path, not '{value}'";
        // A blank path is returned as well, but Parse sees the error and returns null before it
        // can be used.
        return value;
    }

    internal static bool TryParseSize(string? text, out (int Width, int Height) size)
    {
        size = default;
        // "1600x900" gives two parts; null or empty text gives one and "1x2x3" three, and both are
        // refused below.
        string[] parts = (text ?? "").Split('x', 'X');
        if (parts.Length != 2 || !int.TryParse(parts[0], out int w) || !int.TryParse(parts[1], out int h))
            return false;
        // Both sides must lie within 64 to 16384, ends included: 64x64 passes, 63x900 does not.
        if (w < 64 || h < 64 || w > 16384 || h > 16384)
            return false;
        size = (w, h);
        return true;
    }
}
