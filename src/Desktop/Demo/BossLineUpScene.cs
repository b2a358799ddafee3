using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// The bosses, too big for the line-up's grid, on fields of their own, facing left and looping through walking,
/// attacking, knockbacks and deaths like the line-up: "Bosses" shows all of them at once (the camera drawn back to
/// fit), "Bosses1" to "Bosses3" seven at a time in stage order at the battle's reference zoom, each beside a
/// common soldier for scale.
/// </summary>
internal static class BossLineUpScene
{
    public const string Name = "Bosses";
    public const int PageSize = 7;

    private const string Soldier = "Units/Infantry";
    private const float ReferenceSize = 5f;
    private const float Gap = 0.5f;
    private const float LabelRoom = 0.5f;

    // The boss of each stage, 1 to 21; rigs not listed here follow in name order.
    private static readonly string[] StageOrder =
    [
        "Borg", "Gruza", "GreatSpider", "Nurg", "Jotun", "Cerberus", "WitchAshaFoe", "Zargan", "Rody", "Valles", "Marc",
        "PossessedBorg", "Fenrir", "GrandValles", "Valgo", "Necros", "Zenos", "AbyssDragon", "ParasiteQueen", "Belze", "DemonGod",
    ];

    public static void Register()
    {
        SceneManager.Register(Name, () => Build(Bosses()));
        for (var page = 1; page <= 3; page++)
        {
            var first = (page - 1) * PageSize;
            SceneManager.Register(Name + page, () => Build(Bosses().Skip(first).Take(PageSize).ToList()));
        }
    }

    private static List<string> Bosses()
    {
        var rigs = Resources.ArtNames(ArtKind.Rig).Where(r => r.StartsWith("Bosses/", StringComparison.Ordinal)).ToList();
        var known = StageOrder.Select(n => "Bosses/" + n).Where(rigs.Contains);
        return known.Concat(rigs.Except(known)).ToList();
    }

    private static void Build(List<string> bosses)
    {
        var camera = LineUpField.AddCamera();
        var labels = LineUpField.AddLabels();
        var soldier = Resources.ArtNames(ArtKind.Rig).Contains(Soldier) ? Resources.LoadRig(Soldier) : null;
        var soldierWidth = soldier is null ? 0f : RigBounds.Of(soldier).Width;
        var rigs = bosses.Select(Resources.LoadRig).ToList();
        var bounds = rigs.Select(r => RigBounds.Of(r)).ToList();

        // Rows at least as wide as the reference view; of the ways to break them, the one the camera can come
        // closest to (it backs off until every row fits).
        var aspect = Canvas.ReferenceResolution.X / Canvas.ReferenceResolution.Y;
        var widths = bounds.Select(b => b.Width + soldierWidth + Gap).ToList();
        List<List<int>> rows = [];
        List<float> rowHeights = [];
        var size = float.MaxValue;
        var narrowest = ReferenceSize * 2f * aspect;
        for (var rowWidth = narrowest; rowWidth <= MathF.Max(narrowest, widths.Sum()) + 0.01f; rowWidth *= 1.05f)
        {
            var tried = RowsOf(widths, rowWidth);
            var heights = tried.Select(r => r.Max(i => bounds[i].Height) + LabelRoom + Gap).ToList();
            var widest = tried.Max(r => r.Sum(i => widths[i]));
            var fits = MathF.Max(ReferenceSize, MathF.Max(heights.Sum() / 2f, widest / 2f / aspect) + 0.2f);
            if (fits >= size) continue;
            (rows, rowHeights, size) = (tried, heights, fits);
        }
        camera.OrthographicSize = size;

        var top = rowHeights.Sum() / 2f;
        var order = 0;
        for (var r = 0; r < rows.Count; r++)
        {
            var ground = top - rowHeights[r] + LabelRoom + Gap * 0.5f;
            var left = -rows[r].Sum(i => widths[i]) / 2f;
            foreach (var i in rows[r])
            {
                // Built facing left, so the rig's reach ahead of its feet is on the left.
                var feet = left + bounds[i].Right;
                Place(bosses[i], rigs[i], new Vector2(feet, ground), order++, faceLeft: true);
                if (soldier is not null) Place(soldier.Name, soldier, new Vector2(left + bounds[i].Width + soldierWidth / 2f, ground), order++, faceLeft: false);
                LineUpField.Label(labels, LineUpField.ShortName(bosses[i]), new Vector2(left + bounds[i].Width / 2f, ground - 0.3f), width: 240,
                    fontSize: 16);
                left += widths[i];
            }
            top -= rowHeights[r];
        }
    }

    // Fills rows left to right, a new one when the next item would pass the width.
    private static List<List<int>> RowsOf(List<float> widths, float rowWidth)
    {
        var rows = new List<List<int>>();
        var used = 0f;
        for (var i = 0; i < widths.Count; i++)
        {
            if (rows.Count == 0 || used + widths[i] > rowWidth)
            {
                rows.Add([]);
                used = 0f;
            }
            rows[^1].Add(i);
            used += widths[i];
        }
        return rows;
    }

    private static void Place(string name, Rig rig, Vector2 at, int order, bool faceLeft) =>
        LineUpField.Stand(name, rig, at, faceLeft, sortingBase: order * 10, phase: order * 0.37f, dies: faceLeft && order % 3 == 1);
}
