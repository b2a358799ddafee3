/*
 * Checks the screens as scenes build them, on a data test bed instead of the prepared screen bed.
 * Scenes are registered by name, loaded through the host and then reached through
 * `UIManager.instance`, which must be the manager of the scene just loaded. The last test builds
 * the screens directly and checks their drawing order.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Screens;

public sealed class SceneScreensTests : IDisposable
{
    private readonly DataTestBed bed = new();

    /// <summary>
    /// Runs before the body of every test, so the silent sound manager is registered before a scene
    /// is built.
    /// </summary>
    public SceneScreensTests() => SilentSoundManager.Register();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void The_title_scene_opens_its_page_through_its_manager_with_the_review_request_ready()
    {
        GameScenes.Register();
        bed.Host.LoadScene(GameScenes.Title);
        bed.Host.Step(2);

        var manager = UIManager.instance!;
        Assert.Equal([ScreenNames.Title], manager.pageStack);
        manager.ShowConfirmDialog();
        var dialog = manager.overlay!.GetComponent<DialogOverlayComponent>()!;
        Assert.Equal(ScreenNames.ConfirmDialog, manager.overlay.Name);
        // The dialog was opened without arguments, so its text is the one laid out in the scene.
        Assert.Equal(ConfirmDialogLayout.ReviewRequest, dialog.text!.Content);
    }

    [Fact]
    public void Each_scene_finds_its_own_manager_with_empty_lists_after_a_load()
    {
        SceneManager.Register("One", () => SceneScreens.Build("一"));
        SceneManager.Register("Two", () => SceneScreens.Build("二"));
        bed.Host.LoadScene("One");
        var first = UIManager.instance!;
        // Leaves an overlay open in the first scene, so that state carried over into the second
        // manager would show up below.
        first.ShowDialog("一つ目", null);

        bed.Host.LoadScene("Two");
        bed.Host.Step();

        var second = UIManager.instance!;
        Assert.NotSame(first, second);
        Assert.Null(second.overlay);
        Assert.Empty(second.pageStack);
    }

    [Fact]
    public void The_screens_draw_over_the_scene_and_their_loader_over_every_overlay()
    {
        bed.Host.Build(() => SceneScreens.Build("確認"));
        var manager = UIManager.instance!;

        var frame = manager.Transform;
        Assert.Equal(SceneScreens.SortingOrder, frame.Parent!.Owner.GetComponent<Canvas>()!.SortingOrder);
        // Sibling order is drawing order: pages at the back, overlays over them, and the loader
        // last so that it covers both.
        Assert.Equal([UIManagerLayout.PagesName, UIManagerLayout.OverlaysName, LoadingLayout.Name],
            Enumerable.Range(0, frame.ChildCount).Select(i => frame.GetChild(i).Owner.Name));
        Assert.False(manager.LoadCanvas.ActiveSelf);
    }
}
