using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// The game's sound manager on a fixed script: music from the start, one effect a second in, and
/// silence from 2.5 s on, so a test can find each of them in the captured output. By hand, its keys
/// step through every piece and every effect.
/// </summary>
internal static class SoundCheckScene
{
    public const string Name = "SoundCheck";
    // The menus' piece: among the quickest to render on a first play, and clean tones from its first beat.
    public const BGMData Music = BGMData.UI;
    public const SoundManager.SEData Effect = SoundManager.SEData.Fire;
    public const float EffectAt = 1f;
    public const float SilenceAt = 2.5f;

    public const string KeyList =
        "←・→: 前・次の曲　Enter: 曲を最初から　S: 曲を止める\n↑・↓: 前・次の効果音　スペース: 効果音をもう一度";

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.08f, 0.1f, 0.14f);
        camera.Transform.Position = new Vector3(0, 0, -10);

        var canvas = UIKit.ScreenCanvas("Canvas");
        canvas.Label("Heading", Place.TopBand(70, -20), "サウンドチェック", 40);
        var showing = canvas.Label("Showing", Place.Centre(0, 60, 900, 100), "", 30);
        canvas.Label("Keys", Place.Centre(0, -120, 900, 180), KeyList, 24);
        new SceneObject("SoundCheck").AddComponent<SoundCheckScript>().Showing = showing;
    }
}
