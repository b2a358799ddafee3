using LaneCross.Engine;

namespace LaneCross.Game.Tests.Screens;

/// <summary>
/// A sound manager template with a second of silence per effect, named after it, so a test reads which effect a
/// channel last played (and how often, from its revision) without rendering any sound.
/// </summary>
public static class SilentSoundManager
{
    public static void Register() => Templates.Register(SoundManagerTemplate.Path, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("SoundManager");
        var manager = root.AddComponent<SoundManager>();
        var effects = Enum.GetValues<SoundManager.SEData>().Where(e => e != SoundManager.SEData.None).ToArray();
        manager.SeList = new AudioClip?[effects.Max(e => (int)e) + 1];
        foreach (var effect in effects) manager.SeList[(int)effect] = new AudioClip(effect.ToString(), new short[22050], 22050, 1);
        manager.seSources = [.. Enumerable.Range(0, SoundManagerTemplate.EffectChannels)
            .Select(i => new SceneObject($"SE{i}", root.Transform).AddComponent<AudioSource>())];
        manager.bgmSource = [new SceneObject("BGM0", root.Transform).AddComponent<AudioSource>(),
            new SceneObject("BGM1", root.Transform).AddComponent<AudioSource>()];
        return root;
    }
}
