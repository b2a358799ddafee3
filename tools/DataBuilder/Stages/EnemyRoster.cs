/*
 * Loads the enemy table in one pass and stops at the first bad row. Read parses each row, tests
 * the name, builds the statistics and the kind, and passes the kind to Check for limits and for
 * rules that span several columns; only then does it join the list. The constructor keeps that
 * list in file order and indexes it by name, and KindList looks kinds up through Contains and the
 * indexer.
 */
namespace LaneCross.Tools.DataBuilder.Stages;

/// <summary>The enemy kinds of enemies.csv by template name, checked as they are read.</summary>
public sealed class EnemyRoster
{
    public const string FileName = "enemies.csv";

    /// <summary>
    /// StagePlanReader checks a stage's families against this list too, so a new family must be
    /// added here before either table can use it.
    /// </summary>
    public static readonly string[] Families = ["training", "raiders", "bandits", "royal", "parasites", "beasts", "undead", "demons", "witch"];
    public static readonly string[] Roles = ["dummy", "soldier", "wall", "brute", "runner", "swarm", "shooter", "caster", "healer", "boss"];
    public static readonly string[] AttackKinds = ["single", "area", "heal", "archer"];

    private readonly Dictionary<string, EnemyKind> kinds;

    private EnemyRoster(string file, List<EnemyKind> list)
    {
        File = file;
        Kinds = list;
        kinds = list.ToDictionary(k => k.Name, StringComparer.Ordinal);
    }

    public string File { get; }

    /// <summary>In file order.</summary>
    public IReadOnlyList<EnemyKind> Kinds { get; }

    public bool Contains(string name) => kinds.ContainsKey(name);

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name, so KindList.Resolve asks Contains first.
    /// </summary>
    public EnemyKind this[string name] => kinds[name];

    public static EnemyRoster Read(string dataDir)
    {
        var table = CsvTable.Read(Path.Combine(dataDir, FileName));
        var list = new List<EnemyKind>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (line, fields) in table.Rows)
        {
            string Text(string column) => table.Text((line, fields), column);
            double Number(string column) => table.Number((line, fields), column);
            string OneOf(string column, string[] allowed) => allowed.Contains(Text(column))
                ? Text(column) : throw new SourceException(table.File, line, $"{column} \"{Text(column)}\" is none of {string.Join(", ", allowed)}");

            var name = Text("name");
            if (!IsTemplateName(name)) throw new SourceException(table.File, line, $"\"{name}\" is not a PascalCase template name");
            if (!seen.Add(name)) throw new SourceException(table.File, line, $"{name} is listed twice");
            // All eight parameters are doubles, so a swapped pair would compile and silently
            // exchange two statistics.
            var stats = new EnemyStats(Number("attack"), Number("life"), Number("defense"), Number("agility"),
                Number("toughness"), Number("decrease_toughness"), Number("magic_defense"), Number("magic_attack"));
            var kind = new EnemyKind(name, Text("name_ja"), OneOf("family", Families), OneOf("role", Roles),
                OneOf("attack_kind", AttackKinds), table.Whole((line, fields), "first_stage"), stats, line);
            Check(table.File, kind);
            list.Add(kind);
        }
        return new EnemyRoster(table.File, list);
    }

    private static void Check(string file, EnemyKind kind)
    {
        var s = kind.Stats;
        void Require(bool holds, string problem)
        {
            if (!holds) throw new SourceException(file, kind.Line, $"{kind.Name}: {problem}");
        }
        Require(s.Life > 0, "life must be above 0");
        Require(s.Agility > 0, "agility must be above 0, or the kind never leaves the base");
        Require(s.Toughness >= 0 && s.DecreaseToughness >= 0, "toughness values must not be negative");
        Require(s.Defense >= 0 && s.MagicDefense >= 0 && s.MagicAttack >= 0, "defences and magic attack must not be negative");
        // The less-than binds tighter than the equality: IsHealer must equal (Attack < 0). An
        // attack of 0 therefore belongs to a non-healer.
        Require(kind.IsHealer == s.Attack < 0, "a healer, and only a healer, has a negative attack");
        // A boss may heal while keeping the role boss; for other kinds the role and the attack
        // kind must agree.
        Require(kind.IsBoss || kind.IsHealer == (kind.Role == "healer"), "the role healer goes with the attack kind heal");
        Require(kind.IsHealer || s.Attack > 0 || s.MagicAttack > 0, "a kind that does not heal needs some attack");
        Require(kind.FirstStage is >= 1 and <= CampaignPlan.LastStage, $"first_stage must be 1 to {CampaignPlan.LastStage}");
        Require(kind.NameJa.Length > 0, "name_ja is empty");
    }

    /// <summary>
    /// With ASCII letters and digits only, a name cannot contain the comma that separates the
    /// fields of a stage line, nor the space that separates names in a kinds cell.
    /// </summary>
    private static bool IsTemplateName(string name) =>
        name.Length > 0 && char.IsAsciiLetterUpper(name[0]) && name.All(char.IsAsciiLetterOrDigit);
}
