using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// A battle-sized crowd for timing: 300 rigged units over the field at the widest zoom, half of them facing left,
/// all walking, attacking and being knocked back. `--scene Crowd --bench-draw` times its drawing.
/// </summary>
internal static class CrowdScene
{
    public const string Name = "Crowd";
    public const int UnitCount = 300;

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 9f;
        camera.BackgroundColor = new Color(0.78f, 0.84f, 0.72f);
        camera.Transform.Position = new Vector3(0, 0, -10);
        // Ordinary units only: a battle brings one boss at a time, not a crowd of them.
        var rigs = Resources.ArtNames(ArtKind.Rig).Where(r => !r.StartsWith("Bosses/", StringComparison.Ordinal)).Select(Resources.LoadRig).ToList();
        var random = new Random(11);
        for (var i = 0; i < UnitCount; i++)
        {
            var faceLeft = i % 2 == 1;
            var unit = new SceneObject("Unit " + i);
            unit.Transform.Position = new Vector3(random.NextSingle() * 30f - 15f, random.NextSingle() * 12f - 7f, 0);
            var animator = RigBuilder.Build(unit, rigs[i % rigs.Count], faceLeft, sortingBase: i * 10);
            unit.AddComponent<LineUpActor>().Begin(animator, phase: random.NextSingle() * 7f, dies: false);
        }
    }
}
