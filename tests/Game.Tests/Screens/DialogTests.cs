/*
 * Exercises dialogs through the UI manager: which callback a button runs, what text is shown, and
 * when the dialog leaves the screen. A test shows a dialog, lets `bed.Settle()` finish the
 * opening, presses a button by a simulated click or a direct handler call, settles again and reads
 * `bed.Manager.overlay` and the object's active flag. Closing is animated, so the callback runs
 * first, while the dialog is still current, and the object goes inactive later. Several tests let
 * that callback change the screens under the closing dialog. xUnit creates a new instance per
 * test, so every test has its own bed, which `Dispose` tears down.
 */
using LaneCross.Engine;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Screens;

public sealed class DialogTests : IDisposable
{
    private readonly ScreenTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Ok_plays_the_close_sound_and_runs_the_callback_while_the_dialog_is_current_then_the_dialog_goes_after_its_animation()
    {
        SceneObject? currentInCallback = null;
        bed.Manager.ShowDialog("デッキの枚数を20枚にしてください。", () => currentInCallback = bed.Manager.overlay);
        bed.Settle();
        Assert.Equal("デッキの枚数を20枚にしてください。", DialogText(Dialog));

        bed.Click(bed.ButtonAt(bed.Overlay(Dialog), "Panel/OK"));

        // The callback stored whatever overlay was current when it ran. Finding the dialog there
        // shows that it ran before the manager let go of the dialog; run after the close, it would
        // have stored null.
        Assert.Same(bed.Overlay(Dialog), currentInCallback);
        Assert.Equal(nameof(SoundManager.SEData.Cancel), bed.InterfaceChannel.Clip?.Name);
        // The click only starts the closing animation, so the object stays active until
        // `HideSeconds` have been stepped.
        Assert.True(bed.Overlay(Dialog).ActiveSelf);
        bed.Host.StepSeconds(OverlayAnimation.HideSeconds);
        Assert.False(bed.Overlay(Dialog).ActiveSelf);
        Assert.Null(bed.Manager.overlay);
    }

    /// <summary>
    /// Pairs a button with the name its callback adds to the list in the test. Close has no
    /// callback of its own, so its row expects that neither of the two runs.
    /// </summary>
    public static TheoryData<string, string> Buttons => new()
    {
        { "OK", "callback" },
        { "Cancel", "closeCallback" },
        { "Close", "" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_runs_its_own_action_and_closes_the_dialog(string button, string expected)
    {
        var ran = new List<string>();
        bed.Manager.ShowOverlay(ConfirmDialog, new DialogOverlayComponent.DialogArguments
        {
            text = "もう一度同じクエストを行いますか？",
            callback = () => ran.Add("callback"),
            closeCallback = () => ran.Add("closeCallback"),
        });
        bed.Settle();

        // Calls the handler on the component directly, without going through a click on the button
        // object.
        Press(bed.Confirm, button);
        bed.Settle();

        // An expectation of length zero becomes an empty list. Comparing the whole list also
        // catches a callback that ran twice, or both callbacks running for one button.
        Assert.Equal(expected.Length == 0 ? [] : [expected], ran);
        Assert.Null(bed.Manager.overlay);
    }

    [Theory]
    [InlineData(null, ScreenTestBed.Question)]
    [InlineData("", ScreenTestBed.Question)]
    [InlineData("レビューをお願いします。", "レビューをお願いします。")]
    public void A_dialog_shown_without_a_text_keeps_the_one_it_shows(string? text, string shown)
    {
        // No settle is needed before the check, because the label is set by the time `ShowOverlay`
        // returns. A null text leaves the question the bed built into the label, while a real
        // message replaces it.
        bed.Manager.ShowOverlay(ConfirmDialog, new DialogOverlayComponent.DialogArguments { text = text });

        Assert.Equal(shown, DialogText(ConfirmDialog));
    }

    [Fact]
    public void The_confirmation_as_it_stands_keeps_its_question_and_its_buttons_only_close_it()
    {
        // No arguments are passed here, so OK has no callback to run and must still close the
        // dialog.
        bed.Manager.ShowConfirmDialog();
        bed.Settle();
        Assert.Equal(ScreenTestBed.Question, DialogText(ConfirmDialog));

        bed.Click(bed.ButtonAt(bed.Overlay(ConfirmDialog), "Panel/OK"));
        bed.Settle();

        Assert.Null(bed.Manager.overlay);
        Assert.False(bed.Overlay(ConfirmDialog).ActiveSelf);
    }

    [Fact]
    public void A_dialog_given_another_record_than_its_arguments_closes_on_every_button_as_with_none()
    {
        // A string is not a `DialogArguments`, so the component ends up with a null `arg` rather
        // than failing on the wrong type. The OK handler then has to cope with that null and go
        // straight to closing.
        bed.Manager.ShowOverlay(Dialog, "not the arguments");

        Assert.Null(bed.Dialog.arg);
        bed.Dialog.OnClickOK();
        bed.Settle();
        Assert.Null(bed.Manager.overlay);
    }

    [Fact]
    public void A_dialog_whose_callback_opens_another_overlay_leaves_that_overlay_on_screen()
    {
        // The callback opens the confirmation while the message dialog is still current, so the
        // message finishes closing underneath a newer overlay.
        bed.Manager.ShowDialog("カードを獲得しました。", () => bed.Manager.ShowOverlay(ConfirmDialog));
        bed.Settle();

        bed.Click(bed.ButtonAt(bed.Overlay(Dialog), "Panel/OK"));
        bed.Settle();

        Assert.False(bed.Overlay(Dialog).ActiveSelf);
        Assert.True(bed.Overlay(ConfirmDialog).ActiveSelf);
        Assert.Same(bed.Overlay(ConfirmDialog), bed.Manager.overlay);
        // The stack holds the names of overlays under the current one. An entry left for the
        // closed message would bring it back once the confirmation is hidden.
        Assert.Empty(bed.Manager.overlayStack);

        bed.Click(bed.ButtonAt(bed.Overlay(ConfirmDialog), "Panel/Cancel"));
        bed.Settle();
        Assert.Null(bed.Manager.overlay);
        Assert.False(bed.Overlay(ConfirmDialog).ActiveSelf);
    }

    [Fact]
    public void A_dialog_closing_under_an_overlay_its_callback_opened_leaves_the_overlays_under_it_in_order()
    {
        bed.Manager.ShowOverlay(GetCard);
        // By the time the close ends, the dialog lies between two others: card below, sharing
        // above. Only its own entry may go, which leaves the card as the single name in the stack
        // and sharing as the current overlay.
        bed.Manager.ShowDialog("次へ", () => bed.Manager.ShowOverlay(Sharing));
        bed.Settle();

        bed.Dialog.OnClickOK();
        bed.Settle();

        Assert.Same(bed.Overlay(Sharing), bed.Manager.overlay);
        Assert.Equal([GetCard], bed.Manager.overlayStack);
        bed.Manager.HideOverlay();
        Assert.Same(bed.Overlay(GetCard), bed.Manager.overlay);
    }

    [Fact]
    public void A_dialog_whose_callback_shows_it_again_stays_open_with_the_new_message()
    {
        // The callback shows the same dialog object that is about to close. The close under way
        // must give up at that point, or it would take the second message off the screen with it.
        bed.Manager.ShowDialog("一つ目", () => bed.Manager.ShowDialog("二つ目", null));
        bed.Settle();

        bed.Dialog.OnClickOK();
        bed.Settle();

        Assert.Same(bed.Overlay(Dialog), bed.Manager.overlay);
        Assert.True(bed.Overlay(Dialog).ActiveSelf);
        Assert.Equal("二つ目", DialogText(Dialog));
        // The second message was shown with a null callback, so this press just closes the dialog.
        bed.Dialog.OnClickOK();
        bed.Settle();
        Assert.Null(bed.Manager.overlay);
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("Cancel")]
    public void A_second_click_while_a_dialog_closes_does_not_run_its_action_again(string button)
    {
        var runs = 0;
        // Both callbacks raise the same counter, so an expected count of 1 serves both rows and
        // would also expose the other button's action running.
        bed.Manager.ShowOverlay(ConfirmDialog, new DialogOverlayComponent.DialogArguments { callback = () => runs++, closeCallback = () => runs++ });
        bed.Settle();
        var target = bed.ButtonAt(bed.Overlay(ConfirmDialog), "Panel/" + button);

        bed.Click(target);
        bed.Click(target);
        // Calling the handler directly bypasses the button, so the component itself has to refuse
        // a press while it is closing.
        Press(bed.Confirm, button);
        bed.Settle();

        Assert.Equal(1, runs);
        Assert.Null(bed.Manager.overlay);
    }

    [Fact]
    public void A_dialog_whose_callback_loads_a_scene_goes_with_the_scene_and_nothing_else_happens()
    {
        // The new scene holds nothing but a bare object. A null `UIManager.instance` at the end
        // therefore means the old manager went with its scene and left no stale reference behind.
        SceneManager.Register("Elsewhere", () => new SceneObject("Floor"));
        bed.Manager.ShowDialog("タイトルへ戻ります。", () => SceneManager.LoadScene("Elsewhere"));
        bed.Settle();

        bed.Click(bed.ButtonAt(bed.Overlay(Dialog), "Panel/OK"));
        bed.Settle();

        Assert.Equal("Elsewhere", SceneManager.ActiveSceneName);
        Assert.Null(UIManager.instance);
    }

    [Fact]
    public void A_callback_that_fails_still_lets_its_dialog_close()
    {
        // Keeps the host from passing the callback's exception on to the test, so that the close
        // after the failure can be observed.
        bed.Host.RethrowCallbackErrors = false;
        bed.Manager.ShowDialog("エラー", () => throw new InvalidOperationException("broken"));
        bed.Settle();

        bed.Click(bed.ButtonAt(bed.Overlay(Dialog), "Panel/OK"));
        bed.Settle();

        Assert.Null(bed.Manager.overlay);
        Assert.False(bed.Overlay(Dialog).ActiveSelf);
    }

    [Fact]
    public void Dialogs_open_and_close_at_time_scale_0()
    {
        // Scaled time stands still at 0, so the opening and closing animations have to run on real
        // time; otherwise the dialog would still be current after settling.
        Time.Scale = 0f;
        var ran = false;
        bed.Manager.ShowDialog("一時停止中", () => ran = true);
        bed.Settle();

        bed.Click(bed.ButtonAt(bed.Overlay(Dialog), "Panel/OK"));
        bed.Settle();

        Assert.True(ran);
        Assert.Null(bed.Manager.overlay);
    }

    /// <summary>
    /// Reads the label through the component of the named overlay, so it reflects what is on screen
    /// and not the arguments passed in.
    /// </summary>
    private string DialogText(string name) => bed.Overlay(name).GetComponent<DialogOverlayComponent>()!.text!.Content;

    /// <summary>
    /// Any name other than OK or Cancel reaches `OnClickClose`, so a new button in the test data
    /// needs a case here.
    /// </summary>
    private static void Press(DialogOverlayComponent dialog, string button)
    {
        switch (button)
        {
            case "OK": dialog.OnClickOK(); break;
            case "Cancel": dialog.OnClickCancel(); break;
            default: dialog.OnClickClose(); break;
        }
    }
}
