using Xunit;

namespace LaneCross.Desktop.Tests;

public class PagesDemoSmokeTests
{
    // The demo runs at time scale 0: the dialog opens on real time or not at all.
    private const string EnterThenWait = "10 key down Enter\n11 key up Enter\n";
    private const string ConfirmThenEsc = "10 pointer down 568 366\n11 pointer up 568 366\n30 key down Escape\n31 key up Escape\n";
    // The interface kit's looks: a gold button, the dialog window's blue rim and white face, ink text on it.
    private static readonly (int, int, int) Gold = (229, 177, 70), White = (255, 255, 255), Rim = (38, 83, 148),
        Face = (238, 241, 248), Ink = (43, 34, 51);

    [DisplayTheory]
    [InlineData("1136x640")]
    [InlineData("1920x1080")]
    public void Enter_opens_the_message_dialog_in_a_stopped_world_with_its_ok_button_focused(string window)
    {
        var run = DemoRun.Start(frames: 30, window: window, input: EnterThenWait, scene: "Pages");

        run.AssertColour(run.Canvas(568, 167), Rim, "the dialog's blue rim", tolerance: 30);
        run.AssertColour(run.Canvas(500, 226), Gold, "the OK button");
        run.AssertColour(run.Canvas(568, 269), White, "the focus ring over the OK button", tolerance: 40);
        run.AssertSome((568, 278), (560, 40), Ink, 150, "the ink message");
    }

    [DisplayFact]
    public void Esc_answers_the_confirmation_with_cancel_whose_action_opens_a_second_dialog()
    {
        var run = DemoRun.Start(frames: 60, input: ConfirmThenEsc, scene: "Pages");

        run.AssertColour(run.Canvas(500, 226), Gold, "the single OK button of the second dialog");
        // Where the cancel button's outline stood, only the window's face is left.
        run.AssertColour(run.Canvas(309, 226), Face, "no cancel button any more", tolerance: 30);
    }
}
