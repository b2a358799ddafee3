using LaneCross.Engine;
using LaneCross.Engine.Audio.Synthesis;

/// <summary>
/// Builds the template "Prefabs/Sound/SoundManager": the manager with both clip tables, eight effect
/// channels (the game uses 0 to 5) and the music pair, every clip rendered by the synthesizer.
/// Building it only reads the clip sources (side by side); a piece of music renders (or is read from the cache) when it is
/// first played, and the effects load in the background straight away.
/// </summary>
public static class SoundManagerTemplate
{
    public const string Path = "Prefabs/Sound/SoundManager";
    public const int EffectChannels = 8;
    public const float FadeTime = 1.0f;

    public static string EffectClipPath(SoundManager.SEData effect) => $"{SynthesizedAudio.Folder}/se/{effect}";

    public static string MusicClipPath(BGMData music) => $"{SynthesizedAudio.Folder}/bgm/{music}";

    /// <summary>Registers the template (and the synthesizer behind its clips) unless it is already there.</summary>
    public static void Register()
    {
        SynthesizedAudio.Register();
        if (!Templates.Exists(Path)) Templates.Register(Path, Build);
    }

    private static SceneObject Build()
    {
        var effects = Enum.GetValues<SoundManager.SEData>().Where(e => e != SoundManager.SEData.None).ToArray();
        var music = Enum.GetValues<BGMData>().Where(m => m != BGMData.None).ToArray();
        SynthesizedAudio.PlanAhead([.. effects.Select(EffectClipPath), .. music.Select(MusicClipPath)]);
        var root = new SceneObject("SoundManager");
        var manager = root.AddComponent<SoundManager>();
        manager.SeList = new AudioClip?[effects.Max(e => (int)e) + 1];
        foreach (var effect in effects) manager.SeList[(int)effect] = Resources.LoadAudioClip(EffectClipPath(effect));
        manager.BGMList = new AudioClip?[music.Max(m => (int)m) + 1];
        foreach (var piece in music) manager.BGMList[(int)piece] = Resources.LoadAudioClip(MusicClipPath(piece));
        manager.seSources = [.. Enumerable.Range(0, EffectChannels).Select(i => Source(root, $"SE{i}"))];
        manager.bgmSource = [Source(root, "BGM0"), Source(root, "BGM1")];
        manager.fadeTime = FadeTime;
        // All effects together are a few megabytes and a fraction of a second to render, and any of them may
        // come at once in a battle, where a render on first play would stall a frame; so they are loaded ahead.
        BackgroundClipLoader.Load(manager.SeList.OfType<AudioClip>());
        return root;
    }

    private static AudioSource Source(SceneObject root, string name) =>
        new SceneObject(name, root.Transform).AddComponent<AudioSource>();
}
