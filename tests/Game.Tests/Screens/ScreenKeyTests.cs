/*
 * Checks what Esc and Enter do across pages, overlays and the loader. Esc acts on the topmost
 * screen's back button, and `TakesBackKey` tells the scene whether the screens claim the key.
 * Enter presses the selected object, so those tests follow `EventSystem.Current.CurrentSelected`
 * as overlays open, close and hand focus on. The constructor puts two pages in the history, and
 * the callbacks write to `ran`, so a test can tell which action ran and whether a key leaked
 * through to the page below.
 */
using LaneCross.Engine;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Screens;

public sealed class ScreenKeyTests : IDisposable
{
    private readonly ScreenTestBed bed = new();
    /// <summary>
    /// Records the actions in the order they ran, so a repeated or unexpected one shows up in the
    /// comparison.
    /// </summary>
    private readonly List<string> ran = [];

    /// <summary>
    /// Two pages are needed: quest select has a back button, and the title below it gives that
    /// button somewhere to return to.
    /// </summary>
    public ScreenKeyTests()
    {
        bed.Manager.ShowPage(Title);
        bed.Manager.ShowPage(StageQuestSelect);
    }

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// In the row with a message over the options, one press closes the message and leaves the
    /// options current. The options row has no callback to record, so just the overlay that is left
    /// tells that Esc worked.
    /// </summary>
    public static TheoryData<string, string, string> EscapeCases => new()
    {
        // what is topmost, what Esc did, the overlay current afterwards
        { "message", "ok", "" },
        { "confirmation", "cancel", "" },
        { "options", "", "" },
        { "message over options", "ok", Options },
        { "page", "back", "" },
    };

    [Theory]
    [MemberData(nameof(EscapeCases))]
    public void Esc_presses_the_back_button_of_the_topmost_dialog_overlay_or_page(string topmost, string action, string left)
    {
        Open(topmost);
        bed.Settle();

        bed.Host.PressKey(Key.Escape);
        bed.Settle();

        Assert.Equal(action.Length == 0 ? [] : [action], ran);
        Assert.Equal(left, bed.Manager.overlay?.Name ?? "");
        // Only the page row may lose an entry. In the others an unchanged history shows that the
        // overlay used up the key and the page beneath did not go back as well.
        Assert.Equal(topmost == "page" ? [Title] : [Title, StageQuestSelect], bed.Manager.pageStack);
    }

    [Fact]
    public void Esc_on_a_page_without_a_back_button_does_nothing_and_is_left_to_the_scene()
    {
        // Leaves the title on screen, which has no back button. `TakesBackKey` is then false
        // before and after the press, so a scene is free to react to Esc itself.
        bed.Manager.Back();
        bed.Host.Step();
        Assert.False(bed.Manager.TakesBackKey);

        bed.Host.PressKey(Key.Escape);

        Assert.Equal([Title], bed.Manager.pageStack);
        Assert.False(bed.Manager.TakesBackKey);
    }

    [Theory]
    [InlineData("loader")]
    [InlineData("closing")]
    [InlineData("closing under another")]
    public void Esc_is_ignored_while_the_loader_shows_or_an_overlay_is_closing(string state)
    {
        bed.Manager.ShowOverlay(ConfirmDialog, Arguments());
        bed.Settle();
        switch (state)
        {
            case "loader": bed.Manager.ShowLoading(); break;
            // This press runs the callback at once, which is why "ok" is expected once in this
            // state. A second "ok" or a "cancel" would mean that Esc reached the closing dialog.
            case "closing": bed.Confirm.OnClickOK(); break;
            default:
                // The dialog's button opened an overlay that closes on Esc; the dialog is still closing under it.
                bed.Confirm.arg!.callback = () => bed.Manager.ShowOverlay(Sharing);
                // The callback was replaced above, so pressing OK opens the sharing overlay and
                // records nothing; `ran` stays empty here.
                bed.Confirm.OnClickOK();
                break;
        }
        var current = bed.Manager.overlay;
        // The key is claimed even though it will have no effect. Otherwise the scene would act on
        // an Esc pressed during the loader or a closing animation.
        Assert.True(bed.Manager.TakesBackKey);

        bed.Host.Feed(InputEvent.KeyDown(Key.Escape));

        Assert.True(bed.Manager.TakesBackKey);
        Assert.Equal(state == "closing" ? ["ok"] : [], ran);
        Assert.Same(current, bed.Manager.overlay);
        Assert.Equal([Title, StageQuestSelect], bed.Manager.pageStack);
    }

    [Fact]
    public void The_screens_take_esc_in_the_frame_they_used_it_even_when_the_overlay_went_at_once()
    {
        // Goes back to the title first, because quest select would claim Esc through its own back
        // button and hide what is being tested.
        bed.Manager.Back();
        bed.Manager.ShowOverlay(Sharing);
        bed.Host.Step();

        bed.Host.Feed(InputEvent.KeyDown(Key.Escape));

        Assert.Null(bed.Manager.overlay);
        // The overlay is already gone and the title does not want the key, so the claim comes from
        // the press just used. Without it the scene could act on the same press; it ends once the
        // release has been fed.
        Assert.True(bed.Manager.TakesBackKey);
        bed.Host.Feed(InputEvent.KeyUp(Key.Escape));
        Assert.False(bed.Manager.TakesBackKey);
    }

    [Fact]
    public void An_overlay_without_a_default_button_leaves_nothing_for_enter_to_press()
    {
        // Puts focus on the page's back button by hand. The new overlay has no default button and
        // must clear that focus, or Enter would go back a page underneath it.
        EventSystem.Current.SetSelected(bed.ButtonAt(bed.PageObject(StageQuestSelect), "Back").SceneObject);

        bed.Manager.ShowOverlay(GetCard);
        bed.Host.PressKey(Key.Enter);

        Assert.Null(EventSystem.Current.CurrentSelected);
        Assert.Equal([Title, StageQuestSelect], bed.Manager.pageStack);
    }

    [Fact]
    public void Enter_presses_the_default_button_of_a_new_dialog_and_not_the_button_focused_under_it()
    {
        var page = bed.PageObject(StageQuestSelect);
        var back = bed.ButtonAt(page, "Back");
        back.AddComponent<DefaultButton>();
        // The default button is added after the page was shown, so focus has to be worked out
        // again for it to be selected.
        bed.Manager.RefreshFocus();
        Assert.Same(back.SceneObject, EventSystem.Current.CurrentSelected);

        bed.Manager.ShowOverlay(ConfirmDialog, Arguments());
        // Focus moves as soon as the overlay is shown, before its opening animation has settled.
        Assert.Same(bed.ButtonAt(bed.Overlay(ConfirmDialog), "Panel/OK").SceneObject, EventSystem.Current.CurrentSelected);
        bed.Settle();
        bed.Host.PressKey(Key.Enter);
        bed.Settle();

        Assert.Equal(["ok"], ran);
        Assert.Equal([Title, StageQuestSelect], bed.Manager.pageStack);
        // Once the dialog is gone, focus returns to the default button of the page beneath.
        Assert.Same(back.SceneObject, EventSystem.Current.CurrentSelected);
    }

    [Fact]
    public void A_dialog_opened_by_the_button_of_another_is_focused_while_the_first_still_closes()
    {
        bed.Manager.ShowOverlay(ConfirmDialog, Arguments());
        // Replaces the "ok" callback after the dialog is shown; the press uses whatever `arg`
        // holds at that time. That is why "second" is the only entry expected at the end.
        bed.Confirm.arg!.callback = () => bed.Manager.ShowDialog("もう一度挑戦します。", () => ran.Add("second"));
        bed.Settle();

        bed.Host.PressKey(Key.Enter);
        // The first dialog is still closing here, and its end must not take the focus away, since
        // the next Enter relies on it.
        Assert.Same(bed.ButtonAt(bed.Overlay(Dialog), "Panel/OK").SceneObject, EventSystem.Current.CurrentSelected);
        bed.Settle();
        bed.Host.PressKey(Key.Enter);
        bed.Settle();

        Assert.Equal(["second"], ran);
        Assert.Null(bed.Manager.overlay);
    }

    [Fact]
    public void Enter_again_while_a_dialog_closes_presses_nothing()
    {
        bed.Manager.ShowOverlay(ConfirmDialog, Arguments());
        bed.Settle();

        bed.Host.PressKey(Key.Enter);
        // A closing dialog gives up its focus, and the page's button is not selected in its place,
        // so the second Enter has nothing to press.
        Assert.Null(EventSystem.Current.CurrentSelected);
        bed.Host.PressKey(Key.Enter);
        bed.Settle();

        Assert.Equal(["ok"], ran);
    }

    [Fact]
    public void Nothing_is_focused_while_the_loader_shows_and_the_page_default_comes_back_after_it()
    {
        var back = bed.ButtonAt(bed.PageObject(StageQuestSelect), "Back");
        // Focus is not refreshed by hand here, so the selection checked at the end comes from the
        // loader going away.
        back.AddComponent<DefaultButton>();

        bed.Manager.ShowLoading();
        Assert.Null(EventSystem.Current.CurrentSelected);
        bed.Host.PressKey(Key.Enter);
        // An unchanged history shows that Enter did not press the page's back button through the
        // loader.
        Assert.Equal([Title, StageQuestSelect], bed.Manager.pageStack);

        bed.Manager.HideLoading();
        bed.Settle();
        Assert.Same(back.SceneObject, EventSystem.Current.CurrentSelected);
    }

    /// <summary>
    /// Sets up the topmost screen named in `EscapeCases`. There is no default case, so an unknown
    /// name opens nothing and leaves the two pages from the constructor.
    /// </summary>
    private void Open(string topmost)
    {
        switch (topmost)
        {
            case "message":
                bed.Manager.ShowDialog("お知らせ", () => ran.Add("ok"));
                break;
            case "confirmation":
                bed.Manager.ShowOverlay(ConfirmDialog, Arguments());
                break;
            case "options":
                bed.Manager.ShowOverlay(Options);
                break;
            case "message over options":
                bed.Manager.ShowOverlay(Options);
                bed.Manager.ShowDialog("お知らせ", () => ran.Add("ok"));
                break;
            case "page":
                // The page's own back button: going back is what it does.
                bed.ButtonAt(bed.PageObject(StageQuestSelect), "Back").OnClick.AddListener(() => ran.Add("back"));
                break;
        }
    }

    /// <summary>
    /// Builds a new object on every call, so a test that swaps a callback on the dialog's `arg`
    /// does not affect another dialog.
    /// </summary>
    private DialogOverlayComponent.DialogArguments Arguments() =>
        new() { text = "もう一度同じクエストを行いますか？", callback = () => ran.Add("ok"), closeCallback = () => ran.Add("cancel") };
}
