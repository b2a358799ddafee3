using Xunit;

namespace LaneCross.Desktop.Tests;

public class PagesDemoSmokeTests
{
    // The demo runs at time scale 0: the dialog opens on real time or not at all.
    private const string EnterThenWait = "10 key down Enter\n11 key up Enter\n";
    private const string ConfirmThenEsc = "10 pointer down 568 366\n11 pointer up 568 366\n30 key down Escape\n31 key up Escape\n";
    private static readonly (int, int, int) Gold = (242, 199, 89), White = (255, 255, 255);

    [DisplayTheory]
    [InlineData("1136x640")]
    [InlineData("1920x1080")]
    public void Enter_opens_the_message_dialog_in_a_stopped_world_with_its_ok_button_focused(string window)
    {
        var run = DemoRun.Start(frames: 30, window: window, input: EnterThenWait, scene: "Pages");

        run.AssertColour(run.Canvas(568, 162), Gold, "the dialog's gold rim");
        run.AssertColour(run.Canvas(500, 226), Gold, "the OK button");
        run.AssertColour(run.Canvas(568, 269), White, "the focus ring over the OK button", tolerance: 40);
        run.AssertSome((568, 278), (560, 40), White, 150, "the white message");
    }

    [DisplayFact]
    public void Esc_answers_the_confirmation_with_cancel_whose_action_opens_a_second_dialog()
    {
        var run = DemoRun.Start(frames: 60, input: ConfirmThenEsc, scene: "Pages");

        run.AssertColour(run.Canvas(500, 226), Gold, "the single OK button of the second dialog");
        run.AssertColour(run.Canvas(428, 226), (30, 34, 61), "no cancel button any more", tolerance: 30);
    }
}
