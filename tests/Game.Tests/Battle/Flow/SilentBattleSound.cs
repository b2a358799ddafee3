using LaneCross.Engine;

namespace LaneCross.Game.Tests.Battle.Flow;

/// <summary>
/// A sound manager with a moment of silence for every effect and piece of music, each clip named after it, so a test
/// reads what played where without rendering a sound.
/// </summary>
public static class SilentBattleSound
{
    public static void Register() => Templates.Register(SoundManagerTemplate.Path, Build);

    /// <summary>The effect a channel was last given, or None.</summary>
    public static SoundManager.SEData LastOn(int channel) =>
        SoundManager.instance.seSources[channel].Clip is { } clip ? Enum.Parse<SoundManager.SEData>(clip.Name) : SoundManager.SEData.None;

    private static SceneObject Build()
    {
        var root = new SceneObject("SoundManager");
        var manager = root.AddComponent<SoundManager>();
        manager.SeList = Clips<SoundManager.SEData>(e => e != SoundManager.SEData.None);
        manager.BGMList = Clips<BGMData>(m => m != BGMData.None);
        manager.seSources = [.. Enumerable.Range(0, SoundManagerTemplate.EffectChannels)
            .Select(i => new SceneObject($"SE{i}", root.Transform).AddComponent<AudioSource>())];
        manager.bgmSource = [new SceneObject("BGM0", root.Transform).AddComponent<AudioSource>(),
            new SceneObject("BGM1", root.Transform).AddComponent<AudioSource>()];
        return root;
    }

    private static AudioClip?[] Clips<T>(Func<T, bool> used) where T : struct, Enum
    {
        var values = Enum.GetValues<T>().Where(used).ToArray();
        var clips = new AudioClip?[values.Max(v => Convert.ToInt32(v)) + 1];
        foreach (var v in values) clips[Convert.ToInt32(v)] = new AudioClip(v.ToString(), new short[2205], 22050, 1);
        return clips;
    }
}
