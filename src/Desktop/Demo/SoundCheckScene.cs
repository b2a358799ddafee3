using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// The game's sound manager on a fixed script: music from the start, one effect a second in, and
/// silence from 2.5 s on, so a test can find each of them in the captured output.
/// </summary>
internal static class SoundCheckScene
{
    public const string Name = "SoundCheck";
    // The menus' piece: among the quickest to render on a first play, and clean tones from its first beat.
    public const BGMData Music = BGMData.UI;
    public const SoundManager.SEData Effect = SoundManager.SEData.Fire;
    public const float EffectAt = 1f;
    public const float SilenceAt = 2.5f;

    public static void Build() => new SceneObject("SoundCheck").AddComponent<SoundCheckScript>();
}
