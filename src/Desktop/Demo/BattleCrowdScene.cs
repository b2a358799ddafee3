using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// A full battlefield for timing whole frames: the battle's background, world canvas, driver and clock, and 300
/// shipped units fighting in the middle of the lane (<see cref="BattleCrowd"/>), seen at the widest zoom.
/// `--bench-battle` runs it flat out and prints the frame times.
/// </summary>
internal static class BattleCrowdScene
{
    public const string Name = "BattleCrowd";
    public const int UnitCount = 300;

    /// <summary>The battle camera's widest zoom: the whole crowd in view.</summary>
    private const float WidestZoom = 9f;

    public static void Build()
    {
        UnitLayers.Apply();
        var camera = new SceneObject(BattleFieldLayout.CameraName) { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(0f, BattleField.CameraY, -10f);
        camera.AddComponent<Camera>().OrthographicSize = WidestZoom;
        BattleFieldLayout.Background();
        BattleFieldLayout.WorldCanvas();
        var driver = new SceneObject(GameManager.ObjectName) { Tag = GameManager.ObjectTag };
        driver.AddComponent<TimeControl>();
        driver.AddComponent<GameManager>();
        BattleCrowd.Deploy(UnitCount);
    }
}
