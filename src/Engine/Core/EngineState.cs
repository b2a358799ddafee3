using LaneCross.Engine.Audio.Synthesis;

namespace LaneCross.Engine;

/// <summary>
/// Everything the engine keeps beyond one world, and the one call that puts it back as a new process has it.
/// Every <see cref="HeadlessHost"/> and the desktop start call <see cref="Reset"/> before their world exists, so two
/// worlds one after the other share nothing: what one test changes never reaches the next.
/// </summary>
public static class EngineState
{
    /// <summary>
    /// Restores physics layers, the layer matrix and gravity; the screen size; the preference store; the data and
    /// assets folders, the frame rate and the host hooks; the template, animator controller and scene registries and
    /// the component assemblies definitions may name (emptied: whoever starts a world registers what it needs after
    /// this); the picture and sound caches, the art indexes and rig animations, and audio providers; the synthesizer, its queued renders and any hold on them; the
    /// interface layout cache; the default tween easing; the sprites' creation count; and leaves no world current. Time scale, input and every other setting of a world start
    /// fresh with that world. The log and its sinks belong to whoever attached them and are left alone.
    /// </summary>
    public static void Reset()
    {
        // First: a queued render would otherwise write into whichever data folder is set next.
        BackgroundClipLoader.Cancel();
        if (World.Current is { } world) World.ClearCurrent(world);

        Layers.ResetNames();
        Physics2D.ResetSettings();
        Screen.ResetSize();
        Application.ResetToDefaults();
        Preferences.Use(null);
        Templates.Clear();
        AnimatorControllers.Clear();
        ComponentTypes.Reset();
        SceneManager.Clear();
        SynthesizedAudio.Reset();
        Resources.Forget();
        UILayout.Forget();
        Tweens.DefaultEase = Tweens.InitialEase;
        SpriteRenderer.ResetSequence();
    }
}
