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
        LineUpField.AddCamera(9f);
        // Ordinary units only: a battle brings one boss at a time, not a crowd of them.
        var rigs = Resources.ArtNames(ArtKind.Rig).Where(r => !r.StartsWith("Bosses/", StringComparison.Ordinal)).Select(Resources.LoadRig).ToList();
        var random = new Random(11);
        for (var i = 0; i < UnitCount; i++)
        {
            var at = new Vector2(random.NextSingle() * 30f - 15f, random.NextSingle() * 12f - 7f);
            LineUpField.Stand("Unit " + i, rigs[i % rigs.Count], at, faceLeft: i % 2 == 1, sortingBase: i * 10, phase: random.NextSingle() * 7f,
                dies: false);
        }
    }
}
