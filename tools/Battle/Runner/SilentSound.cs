using LaneCross.Engine;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>
/// The sound manager without its sound: every effect and piece of music is one silent sample, so the battle plays
/// them as it always does and nothing is synthesized.
/// </summary>
public static class SilentSound
{
    public static void Register() => Templates.Register(SoundManagerTemplate.Path, Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("SoundManager");
        var manager = root.AddComponent<SoundManager>();
        var silence = new AudioClip("silence", new short[1], 22050, 1);
        manager.SeList = Table<SoundManager.SEData>(silence);
        manager.BGMList = Table<BGMData>(silence);
        manager.seSources = [.. Enumerable.Range(0, SoundManagerTemplate.EffectChannels)
            .Select(i => new SceneObject($"SE{i}", root.Transform).AddComponent<AudioSource>())];
        manager.bgmSource = [new SceneObject("BGM0", root.Transform).AddComponent<AudioSource>(),
            new SceneObject("BGM1", root.Transform).AddComponent<AudioSource>()];
        return root;
    }

    private static AudioClip?[] Table<T>(AudioClip silence) where T : struct, Enum =>
        [.. Enumerable.Repeat(silence, Enum.GetValues<T>().Max(v => Convert.ToInt32(v)) + 1)];
}
