using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

/// <summary>A run that has had no pointer yet hovers nothing, yet still answers hit tests asked of it.</summary>
public sealed class NoPointerTests : IDisposable
{
    private readonly UIFixture ui = new();
    private readonly List<string> calls = [];

    public void Dispose() => ui.Dispose();

    private sealed class Hovered : Component, IPointerEnterHandler
    {
        public List<string> Calls = null!;
        public void OnPointerEnter(PointerEventData e) => Calls.Add("enter");
    }

    private SceneObject Cover()
    {
        SceneObject cover = null!;
        ui.Host.Build(() =>
        {
            // The whole reference canvas, so that the mouse's starting place lies on it.
            cover = ui.Root.Element("Cover", Place.BottomLeft(0, 0, 1136, 640));
            cover.AddComponent<Image>();
            cover.AddComponent<Hovered>().Calls = calls;
        });
        return cover;
    }

    [Fact]
    public void Nothing_is_hovered_before_the_first_pointer_event_and_the_first_one_hovers()
    {
        Cover();
        ui.Host.Step(3);
        Assert.Empty(calls);
        Assert.False(ui.Events.IsPointerOverUI(0));

        ui.Move(500, 300);
        Assert.Equal(["enter"], calls);
        Assert.True(ui.Events.IsPointerOverUI(0));
    }

    // A mouse that never moved, or a touch, comes first as a press: that press must reach the button.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_first_pointer_event_that_is_a_press_clicks_the_button_under_it(int finger)
    {
        var button = ui.Button("OK", ui.Root.Transform, 100, 100);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Host.Step(3);

        ui.Down(120, 120, finger);
        ui.Up(120, 120, finger);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_hit_test_asked_before_any_pointer_finds_what_is_there()
    {
        var cover = Cover();
        ui.Host.Step();
        Assert.Same(cover, ui.Events.Raycast(new Vector2(10, 10))?.SceneObject);
        Assert.Contains(ui.Events.RaycastTargets, g => g.SceneObject == cover);
    }
}
