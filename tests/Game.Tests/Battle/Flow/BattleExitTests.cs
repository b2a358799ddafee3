/*
 * Leaves a battle by each route in a table and records the time scale at the moment the next scene
 * starts. The test loads a quest, plays the banner and switches to double speed where the row
 * calls for it, then hands the route's name to Leave. Leave brings the battle to the right state,
 * calls Probe to swap the destination scene for a recorder, and only then takes the last action.
 * The recorder fills the two nullable fields that the test checks.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

/// <summary>Every way out of a battle leaves the time scale at 1 for the scene that follows, whatever speed the battle ran.</summary>
public sealed class BattleExitTests : IDisposable
{
    private readonly BattleTestBed bed = new();
    /// <summary>
    /// Null until the probed scene starts, so a route that never leaves cannot pass for one with a
    /// good scale.
    /// </summary>
    private float? scaleAtNextScene;
    private string? nextScene;

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Each name is also a case label in Leave, so a new row needs a case there. The flag asks for
    /// double speed and has no effect on the two routes that leave before the banner ends.
    /// </summary>
    public static TheoryData<string, bool> Exits => new()
    {
        { "pause: quit", false }, { "pause: quit", true },
        { "pause: retry", false }, { "pause: retry", true },
        { "pause: R key", true },
        { "pause: quit during the banner", false },
        { "result after a clear: to the title", true },
        { "result after a clear: retry", false },
        { "result after a defeat: retry", true },
        { "result after a defeat: to the title", false },
        { "stage file refused: OK", false },
        { "another scene loaded while paused", true },
    };

    [Theory]
    [MemberData(nameof(Exits))]
    public void Every_way_out_of_the_battle_leaves_the_time_scale_at_one(string exit, bool doubleSpeed)
    {
        // This stage text is one the battle refuses, which brings up a dialog whose OK button is
        // the way out.
        if (exit == "stage file refused: OK") bed.LoadQuest(1, 1, "0\n");
        else bed.LoadQuest(1, 1);
        if (exit != "pause: quit during the banner" && exit != "stage file refused: OK")
        {
            bed.RunBanner();
            if (doubleSpeed) bed.Click(Hud("Speed"));
        }

        Leave(exit);

        Assert.NotNull(nextScene);
        Assert.Equal(1f, scaleAtNextScene);
    }

    /// <summary>
    /// Probe must come after the battle has loaded: the battle is itself the Card scene, so probing
    /// Card earlier would replace the battle under test. It must also come before the action that
    /// leaves.
    /// </summary>
    private void Leave(string exit)
    {
        switch (exit)
        {
            case "pause: quit" or "pause: quit during the banner":
                Pause();
                Probe(GameScenes.Title);
                bed.Click(PauseButton("Quit"));
                break;
            case "pause: retry":
                Pause();
                Probe(GameScenes.Card);
                bed.Click(PauseButton("Retry"));
                break;
            case "pause: R key":
                Pause();
                Probe(GameScenes.Card);
                bed.Host.PressKey(Key.R);
                break;
            case "result after a clear: to the title":
                Preferences.SetInt(OptionData.VIDEOAD_KEY, 3);
                bed.BreakEnemyBase();
                Probe(GameScenes.Title);
                PassRewards();
                break;
            case "result after a clear: retry":
                // Cleared before: the result asks whether to play it again.
                GameDataManager.instance!.quest!.clear_status = 1;
                Preferences.SetInt(OptionData.VIDEOAD_KEY, 3);
                bed.BreakEnemyBase();
                Probe(GameScenes.Card);
                PassRewards();
                bed.Click(bed.Overlay(ScreenNames.ConfirmDialog).Transform.Find("Panel/OK")!.Owner);
                break;
            case "result after a defeat: retry":
                bed.BreakCamp();
                Probe(GameScenes.Card);
                bed.Click(ResultButton("Restart"));
                break;
            case "result after a defeat: to the title":
                bed.BreakCamp();
                Probe(GameScenes.Title);
                bed.Click(ResultButton("Next"));
                break;
            case "stage file refused: OK":
                bed.Settle();
                Probe(GameScenes.Title);
                bed.Click(bed.Overlay(ScreenNames.Dialog).Transform.Find("Panel/OK")!.Owner);
                break;
            case "another scene loaded while paused":
                Pause();
                Probe(GameScenes.Title);
                // No button handler runs on this route, so the scale has to be restored by the
                // scene change itself.
                SceneManager.LoadScene(GameScenes.Title);
                break;
            default:
                throw new ArgumentException(exit);
        }
        bed.Host.Step();
    }

    // Next, then OK on each reward card as it shows.
    private void PassRewards()
    {
        bed.Click(ResultButton("Next"));
        // Waits half a second per round and clicks only if a reward card is up. It stops early
        // once the next scene has started; on the retry route that has not happened yet, so all
        // four rounds run.
        for (var i = 0; i < 4 && nextScene is null; i++)
        {
            bed.Settle();
            if (bed.Screens.overlay is { Name: ScreenNames.GetCard } card) bed.Click(card.Transform.Find("Panel/OK")!.Owner);
        }
        // Gives the retry route's confirm dialog time to open before the caller clicks it.
        bed.Settle();
    }

    private void Pause()
    {
        bed.Click(Hud("Stop"));
        // Without this check, a pause that failed to take hold would leave the scale at 1 and let
        // the pause routes pass for nothing.
        Assert.Equal(0f, Time.Scale);
    }

    // The scene that follows is replaced by one that notes the scale it starts with.
    private void Probe(string scene) => SceneManager.Register(scene, () =>
    {
        nextScene = scene;
        // Read inside the scene's own start, because a later read could see a value set after the
        // scene began.
        scaleAtNextScene = Time.Scale;
    });

    private static SceneObject Hud(string name) => SceneObject.Find(BattleHudLayout.CanvasName)!.Transform.Find(name)!.Owner;

    private SceneObject PauseButton(string name) => bed.Overlay(ScreenNames.Pause).Transform.Find("Panel/" + name)!.Owner;

    private SceneObject ResultButton(string name) => bed.Page(ScreenNames.Result).Transform.Find("Panel/" + name)!.Owner;
}
