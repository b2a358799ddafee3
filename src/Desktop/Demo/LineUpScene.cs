using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// Rendered units and ordinary enemies on one field at the battle's reference zoom, each looping through walking,
/// attacking, a knockback and now and then a death, so a screenshot reviews the roster in motion. Player units
/// stand on the left facing right; foes on the right facing left. A screen holds 25 a side, so the foes run over
/// pages: "LineUp" is the first, "LineUp2" and on the next ones (bosses: <see cref="BossLineUpScene"/>).
/// </summary>
internal static class LineUpScene
{
    public const string Name = "LineUp";

    /// <summary>The pages after the first that the catalogue registers ("LineUp2" … ).</summary>
    public const int ExtraPages = 1;

    private const int PerPage = 25;
    private const float Column = 1.75f;
    private const float Row = 1.95f;

    public static void Build() => BuildPage(1);

    public static Action Page(int page) => () => BuildPage(page);

    private static void BuildPage(int page)
    {
        LineUpField.AddCamera();
        var labels = LineUpField.AddLabels();

        var rigs = Resources.ArtNames(ArtKind.Rig);
        var friends = rigs.Where(r => r.StartsWith("Units/", StringComparison.Ordinal)).ToList();
        // Bosses are too big for this grid: they have their own line-up, "Bosses".
        var foes = rigs.Where(r => r.StartsWith("Enemies/", StringComparison.Ordinal)).ToList();
        Place(friends, faceLeft: false, labels);
        Place(foes.Skip((page - 1) * PerPage).Take(PerPage).ToList(), faceLeft: true, labels);
    }

    // Five columns a side, filled from the middle of the field outwards, rows from the top.
    private static void Place(List<string> rigs, bool faceLeft, SceneObject labels)
    {
        for (var i = 0; i < rigs.Count; i++)
        {
            int column = i % 5, row = i / 5;
            var x = faceLeft ? 0.9f + column * Column : -0.9f - column * Column;
            var y = 3.2f - row * Row;
            LineUpField.Stand(rigs[i], Resources.LoadRig(rigs[i]), new Vector2(x, y), faceLeft, sortingBase: (row * 5 + (4 - column)) * 10,
                phase: i * 0.37f, dies: i % 3 == 1);
            LineUpField.Label(labels, LineUpField.ShortName(rigs[i]), new Vector2(x, y - 0.28f), width: 160, fontSize: 14);
        }
    }
}
