/*
 * Taps, drags and sets toggles and sliders through the fixture, then checks their values,
 * notifications and graphics. MakeToggle and MakeSlider place the controls at fixed canvas
 * positions, and the pointer coordinates in the tests depend on those.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public sealed class ToggleAndSliderTests : IDisposable
{
    private readonly UIFixture ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The toggle covers 50 × 50 units from (x, 100), so a tap at (x + 20, 120) hits it.
    /// </summary>
    private Toggle MakeToggle(float x, ToggleGroup? group = null)
    {
        Toggle toggle = null!;
        ui.Host.Build(() =>
        {
            var o = ui.Root.Element("Toggle", Place.BottomLeft(x, 100, 50, 50));
            o.AddComponent<Image>();
            var check = o.Element("Check", Place.BottomLeft(5, 5, 40, 40)).AddComponent<Image>();
            toggle = o.AddComponent<Toggle>();
            toggle.Graphic = check;
            toggle.Group = group;
        });
        return toggle;
    }

    [Fact]
    public void A_tap_flips_a_toggle_fires_once_and_shows_its_graphic_only_when_on()
    {
        var toggle = MakeToggle(100);
        var changes = new List<bool>();
        toggle.OnValueChanged.AddListener(changes.Add);
        // The graphic must already be hidden before any tap, since the toggle starts off.
        Assert.False(toggle.Graphic!.Enabled);

        ui.Tap(120, 120);
        Assert.True(toggle.IsOn);
        Assert.True(toggle.Graphic.Enabled);
        ui.Tap(120, 120);
        Assert.Equal([true, false], changes);
        Assert.False(toggle.Graphic.Enabled);
    }

    [Fact]
    public void Setting_a_toggle_in_code_notifies_only_on_a_change_unless_told_to_stay_quiet()
    {
        var toggle = MakeToggle(100);
        int changes = 0;
        toggle.OnValueChanged.AddListener(_ => changes++);
        // Setting false on a toggle that is off changes nothing and stays silent; true counts
        // once; the quiet call turns it off without counting. That leaves one change.
        toggle.IsOn = false;
        toggle.IsOn = true;
        toggle.SetIsOnWithoutNotify(false);
        Assert.Equal(1, changes);
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_a_tap_cannot_turn_the_last_one_off()
    {
        ToggleGroup group = null!;
        ui.Host.Build(() => group = new SceneObject("Group").AddComponent<ToggleGroup>());
        var a = MakeToggle(100, group);
        var b = MakeToggle(300, group);
        a.IsOn = true;

        ui.Tap(320, 120);
        Assert.True(b.IsOn);
        Assert.False(a.IsOn);
        // Tapping the toggle that is already on would normally turn it off; the group refuses
        // because no other one is on.
        ui.Tap(320, 120);
        Assert.True(b.IsOn);
    }

    /// <summary>
    /// The track spans x 100 to 300, so a pointer at x stands for min + (x - 100) / 200 × (max -
    /// min).
    /// </summary>
    private Slider MakeSlider(float min, float max)
    {
        Slider slider = null!;
        ui.Host.Build(() =>
        {
            var o = ui.Root.Element("Slider", Place.BottomLeft(100, 100, 200, 20));
            o.AddComponent<Image>();
            var fillArea = o.Element("Fill Area", Place.BottomLeft(0, 0, 200, 20));
            // The fill has no size of its own, so its width comes from the anchors the slider
            // sets.
            var fill = fillArea.Element("Fill", Place.BottomLeft(0, 0, 0, 0));
            fill.AddComponent<Image>();
            slider = o.AddComponent<Slider>();
            slider.FillRect = fill.RectTransform;
            slider.MinValue = min;
            slider.MaxValue = max;
        });
        return slider;
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_along_the_track_and_clamps_past_the_ends()
    {
        var slider = MakeSlider(0, 10);
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // The press alone sets the value: (150 - 100) / 200 × 10 = 2.5.
        ui.Down(150, 110);
        Assert.Equal(2.5f, slider.Value);
        // A move of only 3 units already counts, giving 53 / 200 × 10 = 2.65, so the slider
        // doesn't wait for a longer drag.
        ui.Move(153, 110);
        Assert.Equal(2.65f, slider.Value, 3);
        ui.Move(250, 110);
        Assert.Equal(7.5f, slider.Value);
        // At 7.5 of 10 the right anchor is 0.75, and 0.75 × 200 makes the fill 150 wide.
        Assert.Equal(new Vector2(0.75f, 1), slider.FillRect!.AnchorMax);
        Assert.Equal(150f, UILayout.GetCanvasRect(slider.FillRect).Width);
        ui.Move(900, 110);
        Assert.Equal(10f, slider.Value);
        ui.Up(900, 110);
        ui.Drag(new(150, 110), new(-50, 110));
        Assert.Equal(0f, slider.Value);
        Assert.Equal(0f, values[^1]);
    }

    /// <summary>
    /// The range is 0 to 1. Values outside are clamped, 0.46 is kept as it is, and with whole
    /// numbers it rounds to 0.
    /// </summary>
    [Theory]
    [InlineData(-3f, false, 0f)]
    [InlineData(1.4f, false, 1f)]
    [InlineData(0.46f, false, 0.46f)]
    [InlineData(0.46f, true, 0f)]
    public void A_slider_value_stays_within_its_range(float requested, bool wholeNumbers, float expected)
    {
        var slider = MakeSlider(0, 1);
        slider.WholeNumbers = wholeNumbers;
        slider.Value = requested;
        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void A_non_interactable_slider_ignores_drags()
    {
        var slider = MakeSlider(0, 10);
        slider.Interactable = false;
        // On an interactable slider this drag would end at 7.5.
        ui.Drag(new(150, 110), new(250, 110));
        Assert.Equal(0f, slider.Value);
    }
}
