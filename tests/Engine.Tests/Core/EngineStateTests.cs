/*
 * Checks that creating a HeadlessHost puts the engine's static state back to its starting values.
 * One test changes many settings and compares text snapshots, another looks for registrations,
 * cached assets and subscriptions that outlive their host, and a third covers a clip still loading
 * in the background. The pattern is the same throughout: use one host, dispose it, create the next
 * and look at what remains. Files go to a scratch folder, and Dispose restores the environment
 * variable and the static state for later tests.
 */
using System.Numerics;
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

/// <summary>A host starts from the engine a new process has, whatever the host before it changed.</summary>
public sealed class EngineStateTests : IDisposable
{
    private const string Beep = "effect interface\nlayer\nfreq 660\nenv 0.002 0.05 0.05\n";
    /// <summary>
    /// Differs from Beep in the last two env numbers, which makes the rendered clip longer, so the
    /// two versions can be told apart by frame count.
    /// </summary>
    private const string LongBeep = "effect interface\nlayer\nfreq 660\nenv 0.002 0.3 0.3\n";

    private readonly ScratchFolder scratch = new();
    /// <summary>
    /// Read in a field initialiser, before the constructor body overwrites the variable, so this is
    /// the value to restore.
    /// </summary>
    private readonly string? xdgDataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
    private readonly CapturedLog log = new();
    private HeadlessHost host;

    public EngineStateTests()
    {
        // The default data folder is read below; it must not be the real one of whoever runs the tests.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", scratch.File("xdg"));
        host = new HeadlessHost();
    }

    /// <summary>
    /// The order matters: the host and the engine state, which may point into the scratch folder,
    /// are let go first, and the folder itself goes last.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        EngineState.Reset();
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdgDataHome);
        log.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void Two_hosts_one_after_the_other_start_from_identical_engine_state()
    {
        var fresh = Snapshot();

        ChangeEverything();
        // Guards the final comparison: if the snapshot could not see the changes, equality at the
        // end would prove nothing.
        Assert.NotEqual(fresh, Snapshot());
        host.Dispose();
        host = new HeadlessHost();

        Assert.Equal(fresh, Snapshot());
    }

    [Fact]
    public void What_the_first_host_registered_loaded_or_subscribed_is_gone_in_the_second()
    {
        var loadedScenes = new List<string>();
        PointAtScratch();
        scratch.Write("assets/pic.png", TestAssets.PngHeader(4, 4));
        scratch.Write("assets/sound/se/Beep.txt", Beep);
        Templates.Register("Tests/Leak", () => new SceneObject("Leak"));
        _ = Templates.Get("Tests/Leak");
        SceneManager.Register("Leak", () => { });
        SceneManager.SceneLoaded += loadedScenes.Add;
        // Answers for one path and returns null for others, so its absence later shows as a
        // missing clip.
        Engine.Resources.RegisterAudioProvider(p => p == "probe/beep" ? new AudioClip("beep", new short[4], 1000, 1) : null);
        SynthesizedAudio.Register();
        // Loading here also gives the engine a chance to cache the short version, which the second
        // host must not serve.
        var shortBeep = Engine.Resources.LoadAudioClip("sound/se/Beep").FrameCount;
        Assert.False(Engine.Resources.LoadAudioClip("probe/beep").IsMissing);
        Assert.Equal(4, Engine.Resources.LoadTexture("pic").Width);
        // Loaded once under each host. The warning has to appear twice in total, so a record of
        // names already warned about may not carry over.
        Engine.Resources.LoadTexture("none");

        host.Dispose();
        // The same files, edited between the two runs, as a designer would.
        scratch.Write("assets/pic.png", TestAssets.PngHeader(8, 8));
        scratch.Write("assets/sound/se/Beep.txt", LongBeep);
        host = new HeadlessHost();
        // The new host has reset the directories and the audio provider, so both have to be set up
        // again before anything is loaded.
        PointAtScratch();
        SynthesizedAudio.Register();
        SceneManager.Register("Fresh", () => { });
        // Loading a scene would call the handler subscribed under the first host, if it were still
        // attached, and add to loadedScenes.
        host.LoadScene("Fresh");

        Assert.Equal((false, false, 0), (Templates.Exists("Tests/Leak"), SceneManager.IsRegistered("Leak"), Templates.Paths.Count));
        Assert.Empty(loadedScenes);
        Assert.True(Engine.Resources.LoadAudioClip("probe/beep").IsMissing);
        Assert.True(Engine.Resources.LoadAudioClip("sound/se/Beep").FrameCount > shortBeep);
        Assert.Equal(8, Engine.Resources.LoadTexture("pic").Width);
        Engine.Resources.LoadTexture("none");
        Assert.Equal(2, log.Warnings.Count(w => w.Contains("\"none\"")));
    }

    [Fact]
    public void A_new_host_waits_for_a_clip_the_last_one_was_loading_in_the_background()
    {
        using var started = new ManualResetEventSlim();
        var clip = new AudioClip("slow", 4, 1000, 1, () =>
        {
            started.Set();
            Thread.Sleep(100);
            return new short[4];
        });
        BackgroundClipLoader.Load([clip]);
        // Waits until the loader is inside the callback, so the host is replaced while the clip is
        // truly half-way. The sleep keeps it there long enough for a host that did not wait to be
        // caught.
        started.Wait();

        host.Dispose();
        host = new HeadlessHost();

        Assert.True(clip.IsLoaded);
    }

    private void PointAtScratch()
    {
        Application.SetAssetsDirectory(scratch.File("assets"));
        Application.SetDataDirectory(scratch.File("data"));
    }

    /// <summary>
    /// Moves settings away from their starting values. Whatever is changed here needs a matching
    /// line in Snapshot, or its reset goes unchecked.
    /// </summary>
    private void ChangeEverything()
    {
        Layers.Define(9, "Enemy");
        Physics2D.SetLayerCollision(8, 9, false);
        Physics2D.Gravity = Vector2.Zero;
        Screen.Width = 800;
        Screen.Height = 400;
        Application.SetDataDirectory(scratch.File("data"));
        Application.SetAssetsDirectory(scratch.File("assets"));
        Application.TargetFrameRate = 60;
        Application.SetPicturesDirectory(scratch.File("pictures"));
        Application.Clipboard = new LaneCross.Testing.ClipboardStandIn();
        Application.ScreenCapture = new LaneCross.Testing.ScreenCaptureStandIn();
        Application.QuitHook = () => { };
        Application.PicturePreloader = _ => { };
        BrowserLauncher.Start = _ => true;
        Engine.Preferences.Use(new PreferenceStore(scratch.File("elsewhere.json")));
        Engine.Preferences.SetInt("DECK_INDEX", 3);
        Templates.Register("Tests/Leak", () => new SceneObject("Leak"));
        AnimatorControllers.Register("Leak", () => new AnimatorController("Leak"));
        ComponentTypes.Register(typeof(Definitions.FixtureLife).Assembly);
        SceneManager.Register("Leak", () => { });
        Tweens.DefaultEase = Ease.InQuad;
        Time.Scale = 0f;
        // Uses up a sprite creation number, which Snapshot later reads through its probe.
        host.Build(() => new SceneObject("Sprite").AddComponent<SpriteRenderer>());
    }

    /// <summary>
    /// Turns the static state into lines of text, so a failed comparison shows which setting
    /// differs. It needs a live host, because the probe sprite at the end is built in the current
    /// world.
    /// </summary>
    private static List<string> Snapshot()
    {
        var lines = new List<string>();
        for (var i = 0; i < Layers.Count; i++)
        {
            // One digit for each layer, 1 where the pair collides. After SetLayerCollision(8, 9,
            // false), the row of layer 8 has a 0 at index 9.
            var reports = string.Concat(Enumerable.Range(0, Layers.Count).Select(j => Physics2D.GetLayerCollision(i, j) ? '1' : '0'));
            lines.Add($"layer {i} \"{Layers.LayerToName(i)}\" {reports}");
        }
        lines.Add($"gravity {Physics2D.Gravity}");
        lines.Add($"screen {Screen.Width}x{Screen.Height}");
        lines.Add($"data {Application.DataDirectory}");
        lines.Add($"assets {Application.AssetsDirectory}");
        lines.Add($"frame rate {Application.TargetFrameRate}");
        lines.Add($"pictures {Application.PicturesDirectory}");
        // Hooks are delegates or objects without a useful text form, so they are recorded as null
        // or not. The browser launcher is told apart by its method name.
        lines.Add($"hooks {Application.Clipboard is null} {Application.ScreenCapture is null} {Application.QuitHook is null} {Application.PicturePreloader is null} {BrowserLauncher.Start.Method.Name}");
        lines.Add($"preferences {Engine.Preferences.Store.FilePath} {Engine.Preferences.HasKey("DECK_INDEX")}");
        lines.Add($"templates {string.Join(",", Templates.Paths)}");
        lines.Add($"animator controllers {string.Join(",", AnimatorControllers.Names)}");
        lines.Add($"test components nameable {ComponentTypes.Find(nameof(Definitions.FixtureLife), out _) is not null}");
        lines.Add($"scenes {SceneManager.IsRegistered("Leak")}");
        lines.Add($"ease {Tweens.DefaultEase}");
        lines.Add($"time scale {Time.Scale}");
        SpriteRenderer sprite = null!;
        // The sequence number is seen by creating a sprite, so taking a snapshot uses one up
        // itself. Equal snapshots therefore need a new host to restart the count.
        World.Current!.Build(() => sprite = new SceneObject("Probe").AddComponent<SpriteRenderer>());
        lines.Add($"sprite sequence {sprite.CreationSequence}");
        // The probe is removed again, so that it does not stay in the world under test.
        SceneObject.Destroy(sprite.SceneObject);
        return lines;
    }
}
