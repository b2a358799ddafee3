/*
 * Runs the boot and title scenes on a headless host and checks what they leave behind, both after
 * a good start and when the database cannot be put in place. Scenes are registered through
 * GameScenes.Register, loaded by name and then moved on frame by frame with Host.Step. Failures
 * are injected through DataFaults.OnStep, which has to be set before the title is loaded.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Data;

public sealed class BootTests : IDisposable
{
    private readonly DataTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void The_boot_scene_reopens_the_database_keeps_the_state_holder_and_moves_to_the_title()
    {
        // Reading the instance opens the database before the boot scene runs, so the NotSame below
        // proves that the scene opened it again.
        var before = DataService.instance;
        // Starts from a different rate, so the 30 expected below can only have been set during the
        // run.
        Application.TargetFrameRate = 60;
        GameScenes.Register();
        bed.Host.LoadScene(GameScenes.Boot);
        var holder = SceneObject.FindWithTag(GameDataManager.ObjectTag);

        bed.Host.Step(2);

        Assert.Equal(GameScenes.Title, SceneManager.ActiveSceneName);
        Assert.Same(holder, SceneObject.FindWithTag(GameDataManager.ObjectTag));
        Assert.Same(holder!.GetComponent<GameDataManager>(), GameDataManager.instance);
        Assert.NotSame(before, DataService.instance);
        Assert.Equal(30, Application.TargetFrameRate);
        Assert.NotNull(Talvor.Services.Ranking.TalvorRanking.instance);
        Assert.NotNull(Talvor.Advertisements.InterstitialAdvertisement.instance);
        Assert.NotNull(Talvor.VideoRecording.VideoRecording.instance);
        Assert.Equal([ScreenNames.Title], UIManager.instance!.pageStack);
        Assert.Equal(BGMData.TITLE, SoundManager.instance.currentBGM);
        Assert.False(SceneObject.Find("Notice") is { ActiveInHierarchy: true });
    }

    [Fact]
    public void A_database_that_cannot_be_placed_is_explained_on_the_title()
    {
        DataFaults.OnStep = s => { if (s == DataFaults.CopyWrite) throw new IOException("Read-only file system", 30); };
        GameScenes.Register();
        bed.Host.LoadScene(GameScenes.Title);

        bed.Host.Step(1);

        var status = SceneObject.Find("Notice")!.Transform.Find("Text")!.Owner.GetComponent<Text>()!.Content;
        Assert.StartsWith("セーブデータのフォルダに書き込めない", status);
        Assert.Contains(DataStartTexts.Shown(bed.DataDir), status);
    }

    [Fact]
    public void A_start_that_failed_is_tried_once_a_frame_however_many_reads_the_title_makes()
    {
        var attempts = 0;
        DataFaults.OnStep = s =>
        {
            if (s != DataFaults.CopyWrite) return;
            // Counted before the throw, so failed attempts are included.
            attempts++;
            throw new IOException("Read-only file system", 30);
        };
        GameScenes.Register();
        bed.Host.LoadScene(GameScenes.Title);

        bed.Host.Step(1);
        Assert.Equal(1, attempts);
        Assert.Single(bed.Errors, e => e.Contains("could not be opened"));

        bed.Host.Step(1);
        // The second frame allows one more attempt. This read fails in any case, and the total
        // must be 2 whether the title or this line made that attempt.
        Assert.Throws<DatabaseUnavailableException>(() => DataService.instance);
        Assert.Equal(2, attempts);
    }

    [Fact]
    public void A_title_registered_by_a_test_is_not_replaced_by_the_game_s_own()
    {
        var built = false;
        // Registered ahead of GameScenes.Register, which must leave a name that is already taken
        // alone.
        SceneManager.Register(GameScenes.Title, () => built = true);
        GameScenes.Register();
        bed.Host.LoadScene(GameScenes.Title);
        Assert.True(built);
    }
}
