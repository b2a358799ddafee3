/*
 * Covers what happens to objects across scene loads, how they are looked up, and how delayed
 * removal is timed. Scenes are registered as builder functions under a name; a load requested from
 * game code is carried out during a frame, and the tests step the host and then search for what
 * remains. The last tests cover a builder that throws and a name that was never registered.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Loader : Component
    {
        public string Next = "";
        protected internal override void Update()
        {
            if (Next != "") SceneManager.LoadScene(Next);
            // The loader sits on an object that survives the load, so its Update runs again in the
            // next scene. Clearing the name makes it ask only once.
            Next = "";
        }
    }

    [Fact]
    public void A_scene_load_at_the_end_of_the_frame_keeps_only_survivors()
    {
        SceneManager.Register("SceneTests.A", () =>
        {
            var keeper = new SceneObject("Keeper") { Tag = "GameDataManager" };
            keeper.AddComponent<Loader>().Next = "SceneTests.B";
            SceneObject.DontDestroyOnLoad(keeper);
            new SceneObject("OnlyInA");
        });
        var loadedBeforeStart = false;
        SceneManager.Register("SceneTests.B", () => new SceneObject("OnlyInB").AddComponent<StartProbe>());
        // The comparison of names comes first, so for another scene the lookup of "OnlyInB" is
        // skipped; it would find null there. The flag becomes true only if B's objects exist and
        // have not started.
        void OnLoaded(string name) => loadedBeforeStart = name == "SceneTests.B" && !SceneObject.Find("OnlyInB")!.GetComponent<StartProbe>()!.Started;
        SceneManager.SceneLoaded += OnLoaded;
        try
        {
            host.LoadScene("SceneTests.A");
            // One frame is enough: Update asks for scene B, and B has replaced A by the time Step
            // returns.
            host.Step();
            Assert.Equal("SceneTests.B", SceneManager.ActiveSceneName);
            Assert.NotNull(SceneObject.Find("Keeper"));
            Assert.NotNull(SceneObject.FindWithTag("GameDataManager"));
            Assert.Null(SceneObject.Find("OnlyInA"));
            Assert.NotNull(SceneObject.Find("OnlyInB"));
            Assert.True(loadedBeforeStart);
        }
        finally
        {
            // The event belongs to the static SceneManager, so a handler left on it would still be
            // called by later tests.
            SceneManager.SceneLoaded -= OnLoaded;
        }
    }

    private sealed class StartProbe : Component
    {
        public bool Started;
        protected internal override void Start() => Started = true;
    }

    [Fact]
    public void Find_by_name_tag_and_type_and_child_path()
    {
        var root = new SceneObject("background");
        var save = new SceneObject("Save", root.Transform);
        var num = new SceneObject("CardNum", save.Transform) { Tag = "Enemy" };
        num.AddComponent<StartProbe>();
        // Shares the tag "Enemy" with the active object. The single result of FindAllWithTag
        // therefore shows that inactive objects are left out, as the lookup by name confirms.
        var hidden = new SceneObject("Hidden") { Tag = "Enemy" };
        hidden.SetActive(false);

        // The path starts below the transform it is called on: "Save" is a child of the root, and
        // the root's own name is not part of it.
        Assert.Same(num.Transform, root.Transform.Find("Save/CardNum"));
        Assert.Null(root.Transform.Find("Save/Nothing"));
        Assert.Same(num, SceneObject.FindWithTag("Enemy"));
        Assert.Single(SceneObject.FindAllWithTag("Enemy"));
        Assert.NotNull(SceneObject.FindObjectOfType<StartProbe>());
        Assert.Null(SceneObject.Find("Hidden"));
    }

    [Fact]
    public void A_delayed_removal_counts_game_time()
    {
        var target = new SceneObject("dead unit");
        SceneObject.Destroy(target, 1.5f);
        // At 1/30 s a frame, 1.5 s is 45 frames. After 44 the object must still exist, and the
        // next frame removes it.
        host.Step(44);
        Assert.True(target.Exists());
        host.Step();
        Assert.False(target.Exists());
    }

    [Fact]
    public void A_delayed_removal_of_a_part_added_later_to_a_survivor_still_happens_after_a_scene_load()
    {
        SceneManager.Register("SceneTests.Empty", () => { });
        var keeper = new SceneObject("SoundManager");
        SceneObject.DontDestroyOnLoad(keeper);
        // Both children are attached after the keeper was marked as a survivor, so they outlive
        // the load only through their parent. One removal targets a whole object, the other just a
        // component.
        var voice = new SceneObject("voice", keeper.Transform);
        var fader = new SceneObject("fader", keeper.Transform).AddComponent<StartProbe>();
        SceneObject.Destroy(voice, 0.5f);
        SceneObject.Destroy(fader, 0.5f);

        host.LoadScene("SceneTests.Empty");
        // Half a second is 15 frames, so 16 leave one to spare. The removals were requested before
        // the load and must not be lost with the old scene.
        host.Step(16);

        Assert.True(keeper.Exists());
        Assert.False(voice.Exists());
        Assert.False(fader.Exists());
    }

    [Fact]
    public void A_scene_whose_builder_throws_is_reported_and_the_frames_go_on()
    {
        SceneManager.Register("SceneTests.Broken", () =>
        {
            // Built before the throw and still found afterwards: a failed load keeps what its
            // builder had already made.
            new SceneObject("built before the fault");
            throw new InvalidOperationException("broken stage");
        });
        host.RethrowCallbackErrors = false;
        using var log = new CapturedLog();
        SceneManager.LoadScene("SceneTests.Broken");
        // The second frame shows that the failed load is not tried again, as the error count stays
        // at 1.
        host.Step(2);
        Assert.Equal(1, host.World.CallbackErrorCount);
        Assert.Contains("broken stage", host.World.LastCallbackError!.Message);
        Assert.NotNull(SceneObject.Find("built before the fault"));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("Loading scene \"SceneTests.Broken\""));
    }

    [Fact]
    public void An_unknown_scene_fails_naming_it()
    {
        // The name is checked when the load is requested, so the caller gets the exception
        // directly and no frame has to run.
        var error = Assert.Throws<KeyNotFoundException>(() => SceneManager.LoadScene("Nowhere"));
        Assert.Contains("Nowhere", error.Message);
    }
}
