/*
 * Turns the arguments of a quest run into one record and makes the player it names. Parse reads
 * the quest first and the flags after it, refusing text it cannot use with a RunnerException;
 * whether the quest exists is settled later, by HeadlessBattle. MakePlayer is a separate step: a
 * script file is opened only there, so its failure reaches QuestMode after parsing has succeeded
 * and is printed without the usage line.
 */
using System.Globalization;
using LaneCross.Tools.Battle.Players;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>What "--quest" runs: the quest, the deck, the player, the seed and the battle speed.</summary>
public sealed record QuestOptions(int Stage, int Quest, DeckChoice Deck, string PlayerName, string? ScriptPath,
    int Seed, float Speed, string? DataDir)
{
    /// <summary>Above this the physics steps a frame owes outrun the engine's cap, and the battle would play slower than asked.</summary>
    public const float MaxSpeed = 6f;

    public const string Arguments = "S-Q [--deck initial|current|all-max] [--player idle|greedy|planner|script FILE] [--seed N] [--speed N] [--data-dir PATH]";

    public string QuestName => $"{Stage}-{Quest}";

    /// <exception cref="RunnerException">A bad or unknown flag or value.</exception>
    public static QuestOptions Parse(string[] args)
    {
        if (args.Length == 0) throw new RunnerException("--quest needs a quest, like 1-1.");
        var (stage, quest) = ParseQuest(args[0]);
        var deck = DeckChoice.Initial;
        var player = "greedy";
        string? script = null;
        var seed = 1;
        var speed = 1f;
        string? dataDir = null;
        for (var i = 1; i < args.Length; i++)
        {
            var flag = args[i];
            // Steps the loop's own index, so a value is consumed and not read again as a flag. In
            // "1-1 --seed 7", i goes from 1 to 2 here and the loop's increment to 3 ends it.
            string Value() => i + 1 < args.Length ? args[++i] : throw new RunnerException($"{flag} needs a value.");
            switch (flag)
            {
                case "--deck": deck = ParseDeck(Value()); break;
                case "--player":
                    player = Value();
                    if (player == "script") script = Value();
                    else if (!Players.Contains(player)) throw new RunnerException($"Unknown player \"{player}\": idle, greedy, planner or script FILE.");
                    break;
                case "--seed": seed = ParseInt(flag, Value()); break;
                case "--speed": speed = ParseSpeed(Value()); break;
                case "--data-dir": dataDir = Value(); break;
                default: throw new RunnerException($"Unknown flag \"{flag}\".");
            }
        }
        return new QuestOptions(stage, quest, deck, player, script, seed, speed, dataDir);
    }

    /// <exception cref="RunnerException">The script cannot be read or has a bad line.</exception>
    public IBattlePlayer MakePlayer() => PlayerName switch
    {
        "idle" => new IdlePlayer(),
        "planner" => new PlannerPlayer(),
        "script" => new ScriptPlayer(LoadScript(ScriptPath!)),
        _ => new GreedyPlayer(),
    };

    /// <summary>
    /// MakePlayer falls back to greedy for a name it does not know, so this list is what turns a
    /// misspelt name into an error. "script" is absent because Parse takes it first, along with its
    /// file.
    /// </summary>
    private static readonly string[] Players = ["idle", "greedy", "planner"];

    public static (int stage, int quest) ParseQuest(string text)
    {
        // Digits only: signs and spaces are refused, as is "1-2-3", which splits into three parts.
        // "0-7" passes, since no range is checked here.
        var parts = text.Split('-');
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var s)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var q))
            return (s, q);
        throw new RunnerException($"\"{text}\" is not a quest: write the stage and the quest, like 1-1.");
    }

    /// <summary>
    /// DeckChoice.Built has no word here, so the command line cannot ask for it.
    /// </summary>
    private static DeckChoice ParseDeck(string text) => text switch
    {
        "initial" => DeckChoice.Initial,
        "current" => DeckChoice.Current,
        "all-max" => DeckChoice.AllMax,
        _ => throw new RunnerException($"Unknown deck \"{text}\": initial, current or all-max."),
    };

    private static int ParseInt(string flag, string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n : throw new RunnerException($"{flag} takes a whole number, not \"{text}\".");

    private static float ParseSpeed(string text)
    {
        // No sign or exponent is accepted, and the decimal mark is a point whatever the machine's
        // culture. "1.5" passes; "0" and "6.5" fail the bounds, and so does NaN, for which both
        // comparisons are false.
        if (float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var speed) && speed > 0f && speed <= MaxSpeed)
            return speed;
        throw new RunnerException($"--speed takes a battle speed above 0 and at most {MaxSpeed} (1 normal, 2 the game's double speed), not \"{text}\".");
    }

    private static List<ScriptAction> LoadScript(string path)
    {
        try { return PlayerScript.Load(path); }
        catch (PlayerScriptException e) { throw new RunnerException(e.Message); }
    }
}
