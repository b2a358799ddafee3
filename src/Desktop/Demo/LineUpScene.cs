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
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = new Color(0.78f, 0.84f, 0.72f);
        camera.Transform.Position = new Vector3(0, 0, -10);
        var labels = new SceneObject("WorldCanvas", null, rect: true);
        labels.AddComponent<Canvas>().RenderMode = CanvasRenderMode.WorldSpace;
        labels.Transform.LocalScale = new Vector3(0.025f, 0.025f, 1);

        var rigs = Resources.ArtNames(ArtKind.Rig);
        var friends = rigs.Where(r => r.StartsWith("Units/", StringComparison.Ordinal)).ToList();
        // Bosses are too big for this grid: they have their own line-up, "Bosses".
        var foes = rigs.Where(r => r.StartsWith("Enemies/", StringComparison.Ordinal)).ToList();
        Place(friends, faceLeft: false, labels.Transform);
        Place(foes.Skip((page - 1) * PerPage).Take(PerPage).ToList(), faceLeft: true, labels.Transform);
    }

    // Five columns a side, filled from the middle of the field outwards, rows from the top.
    private static void Place(List<string> rigs, bool faceLeft, Transform labels)
    {
        for (var i = 0; i < rigs.Count; i++)
        {
            int column = i % 5, row = i / 5;
            var x = faceLeft ? 0.9f + column * Column : -0.9f - column * Column;
            var y = 3.2f - row * Row;
            var unit = new SceneObject(rigs[i]);
            unit.Transform.Position = new Vector3(x, y, 0);
            var animator = RigBuilder.Build(unit, Resources.LoadRig(rigs[i]), faceLeft, sortingBase: (row * 5 + (4 - column)) * 10);
            unit.AddComponent<LineUpActor>().Begin(animator, phase: i * 0.37f, dies: i % 3 == 1);
            Label(labels, rigs[i][(rigs[i].IndexOf('/') + 1)..], new Vector2(x, y - 0.28f));
        }
    }

    private static void Label(Transform canvas, string text, Vector2 at)
    {
        var label = new SceneObject(text + " label", canvas, rect: true);
        label.RectTransform!.AnchoredPosition = at / 0.025f;
        label.RectTransform.SizeDelta = new Vector2(160, 30);
        var caption = label.AddComponent<Engine.Text>();
        caption.Content = text;
        caption.FontSize = 14;
        caption.Color = new Color(0.17f, 0.13f, 0.2f);
        caption.Alignment = TextAnchor.MiddleCenter;
        caption.RaycastTarget = false;
    }
}
