/*
 * Builds each kit control on a UIFixture canvas and checks its layout and its response to input.
 * Controls are created inside Host.Build and handed out through locals, then a test taps, drags or
 * steps the host before it reads rectangles and values. Expected positions are canvas units
 * measured from the bottom left, on a canvas 640 high.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI.Kit;

public sealed class KitControlTests : IDisposable
{
    private readonly UIFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_tap_on_a_button_caption_reaches_the_button()
    {
        Button button = null!;
        ui.Host.Build(() => button = ui.Root.Button("Save", Place.BottomLeft(100, 100, 240, 90), "保存"));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The centre of the button, 100 + 240 / 2 and 100 + 90 / 2, where the caption lies. The
        // listener is on the button, so the caption must not swallow the tap.
        ui.Tap(220, 145);

        Assert.Equal(1, clicks);
        Assert.Equal("保存", button.Transform.Find("Text")!.Owner.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void A_toggle_shows_its_checkmark_only_while_on()
    {
        Toggle toggle = null!;
        ui.Host.Build(() => toggle = ui.Root.Toggle("Speed", Place.BottomLeft(100, 100, 60, 60), isOn: true));
        var mark = toggle.Transform.Find("Checkmark")!.Owner.GetComponent<Image>()!;
        Assert.True(mark.Enabled);

        ui.Tap(130, 130);

        Assert.False(toggle.IsOn);
        Assert.False(mark.Enabled);
    }

    [Fact]
    public void A_slider_follows_the_press_and_keeps_its_handle_inside_at_both_ends()
    {
        Slider slider = null!;
        ui.Host.Build(() => slider = ui.Root.Slider("Volume", Place.BottomLeft(100, 100, 430, 30), value: 0.5f));
        var own = UILayout.GetCanvasRect(slider.Transform);

        // The track runs from x 115 to 515: half the handle's width in from each end.
        ui.Down(515, 115);
        ui.Up(515, 115);
        Assert.Equal(1f, slider.Value);
        // At value 1 the handle's centre is at 515 and its half width of 15 takes it to 530,
        // exactly the slider's right edge.
        Assert.True(UILayout.GetCanvasRect(slider.HandleRect!).XMax <= own.XMax);
        ui.Down(315, 115);
        ui.Up(315, 115);
        // (315 − 115) / 400 = 0.5 along the track.
        Assert.Equal(0.5f, slider.Value, 3);
        slider.Value = 0;
        ui.Host.Step();
        Assert.True(UILayout.GetCanvasRect(slider.HandleRect!).X >= own.X);
    }

    [Fact]
    public void A_scroll_list_grows_with_its_entries_clips_them_and_scrolls_by_drag()
    {
        ScrollRect list = null!;
        ui.Host.Build(() =>
        {
            list = ui.Root.ScrollList("Stages", Place.BottomLeft(100, 100, 300, 200), spacing: 10);
            for (int i = 0; i < 5; i++) list.Content!.Owner.Button("Stage " + i, Place.Sized(300, 90), "ステージ");
        });
        // Without this the list could glide on after the drag, and its final position would not
        // depend on the finger alone.
        list.Inertia = false;
        ui.Host.Step();

        // Five entries of 90 and four gaps of 10 make 490.
        Assert.Equal(490f, UILayout.GetCanvasRect(list.Content!).Height);
        var first = list.Content!.GetChild(0);
        // The first entry sits at the top of the view: 100 + 200 − 90 = 210.
        Assert.Equal(new CanvasRect(100, 210, 300, 90), UILayout.GetCanvasRect(first));
        // The clip is the list's own rectangle, not the entry's, which is what hides entries
        // outside the view.
        Assert.Equal(new CanvasRect(100, 100, 300, 200), ((Graphic)first.Owner.GetComponent<Image>()!).ClipRect);

        // Moves the finger up by 100. The content can scroll 490 − 200 = 290, so the end of the
        // list does not limit it, and the entry goes from 210 to at most 310, less what the tap
        // threshold takes.
        ui.Drag(new(250, 150), new(250, 250));

        // The list follows the finger from where the drag began, past the tap threshold.
        Assert.InRange(UILayout.GetCanvasRect(first).Y, 290f, 310f);
    }

    [Fact]
    public void A_sideways_scroll_list_lines_its_entries_up_from_the_left()
    {
        ScrollRect list = null!;
        ui.Host.Build(() =>
        {
            list = ui.Root.ScrollList("Cards", Place.BottomLeft(0, 100, 500, 150), horizontal: true, spacing: 10);
            for (int i = 0; i < 6; i++) list.Content!.Owner.Image("Card " + i, Place.Sized(120, 150));
        });
        ui.Host.Step();

        Assert.True(list.Horizontal);
        Assert.False(list.Vertical);
        // Six cards of 120 and five gaps of 10 make 770, and the second card starts at 120 + 10 =
        // 130.
        Assert.Equal(new Vector2(770, 150), UILayout.GetCanvasRect(list.Content!).Size);
        Assert.Equal(130f, UILayout.GetCanvasRect(list.Content!.GetChild(1)).X);
    }

    [Fact]
    public void Rows_and_columns_place_their_children_in_order()
    {
        HorizontalLayoutGroup row = null!;
        VerticalLayoutGroup column = null!;
        ui.Host.Build(() =>
        {
            row = ui.Root.Row("Stars", Place.BottomLeft(0, 0, 300, 100), spacing: 10);
            for (int i = 0; i < 3; i++) row.SceneObject.Image("Star" + (i + 1), Place.Sized(80, 80));
            column = ui.Root.Column("Menu", Place.TopLeft(0, 0, 200, 400), spacing: 20);
            for (int i = 0; i < 2; i++) column.SceneObject.Button("Item " + i, Place.Sized(200, 80), "項目");
        });
        ui.Host.Step();

        // The stars take 3 × 80 + 2 × 10 = 260, so centring leaves 20 at the left and (100 − 80) /
        // 2 = 10 below. The third starts at 20 + 2 × 90 = 200.
        Assert.Equal(new CanvasRect(20, 10, 80, 80), UILayout.GetCanvasRect(row.Transform.GetChild(0)));
        Assert.Equal(new CanvasRect(200, 10, 80, 80), UILayout.GetCanvasRect(row.Transform.GetChild(2)));
        // The column hangs from the top: the first item starts at 640 − 80 = 560 and the second at
        // 560 − 20 − 80 = 460.
        Assert.Equal(new CanvasRect(0, 460, 200, 80), UILayout.GetCanvasRect(column.Transform.GetChild(1)));
    }
}
