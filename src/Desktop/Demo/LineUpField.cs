using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// The field the line-ups and the crowd stand on: a camera over pale grass, a world canvas for the figures' names,
/// and rigged figures looping through their moves.
/// </summary>
internal static class LineUpField
{
    private const float LabelScale = 0.025f;
    private const float LabelHeight = 30f;
    private static readonly Color Grass = new(0.78f, 0.84f, 0.72f);
    private static readonly Color Ink = new(0.17f, 0.13f, 0.2f);

    public static Camera AddCamera(float orthographicSize = 5f)
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = orthographicSize;
        camera.BackgroundColor = Grass;
        camera.Transform.Position = new Vector3(0, 0, -10);
        return camera;
    }

    public static SceneObject AddLabels() => UIKit.WorldCanvas("WorldCanvas", LabelScale);

    /// <summary>A name centred on <paramref name="at"/>, in world units.</summary>
    public static void Label(SceneObject labels, string text, Vector2 at, float width, int fontSize) =>
        labels.Label(text + " label", Place.Centre(at.X / LabelScale, at.Y / LabelScale, width, LabelHeight), text, fontSize).Color = Ink;

    /// <summary>A figure with its feet at <paramref name="at"/>, <paramref name="phase"/> seconds into its loop.</summary>
    public static void Stand(string name, Rig rig, Vector2 at, bool faceLeft, int sortingBase, float phase, bool dies)
    {
        var unit = new SceneObject(name);
        unit.Transform.Position = new Vector3(at.X, at.Y, 0);
        var animator = RigBuilder.Build(unit, rig, faceLeft, sortingBase);
        unit.AddComponent<LineUpActor>().Begin(animator, phase, dies);
    }

    /// <summary>A rig's name without its folder: "Enemies/Goblin" is "Goblin".</summary>
    public static string ShortName(string rig) => rig[(rig.IndexOf('/') + 1)..];
}
