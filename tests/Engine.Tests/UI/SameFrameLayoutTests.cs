/*
 * Changes one property of a card or its panel and reads the card's canvas rectangle straight away,
 * with no host step between. The constructor builds the pair and settles the layout, the theory
 * passes a change name to Apply, and the table holds the rectangle that change must give. Two more
 * tests do the same for canvases: one resizes the screen, one adds a canvas to a bare root.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

/// <summary>Code that moves an element and reads its rect in the same frame sees where it now is.</summary>
public sealed class SameFrameLayoutTests : IDisposable
{
    private readonly UIFixture ui = new();
    private RectTransform panel = null!;
    private RectTransform card = null!;

    public SameFrameLayoutTests()
    {
        ui.Host.Build(() =>
        {
            panel = ui.Root.Element("Panel", Place.BottomLeft(100, 100, 400, 200)).RectTransform!;
            card = panel.Owner.Element("Card", Place.BottomLeft(10, 20, 50, 80)).RectTransform!;
        });
        // Settles the layout before the change, so that a rectangle kept from this step would show
        // up as a wrong answer. xUnit runs this constructor for each case, so changes do not add
        // up.
        ui.Host.Step();
        Assert.Equal(new CanvasRect(110, 120, 50, 80), UILayout.GetCanvasRect(card));
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The card starts at (100 + 10, 100 + 20). Anchoring at half the panel's width adds 200,
    /// giving x 310. A centred pivot shifts the card by half its size, to (110 - 25, 120 - 40).
    /// Scaling the panel doubles the card's offset as well as its size: (100 + 20, 100 + 40).
    /// </summary>
    public static TheoryData<string, CanvasRect> Moves => new()
    {
        { "card position", new CanvasRect(140, 120, 50, 80) },
        { "card size", new CanvasRect(110, 120, 70, 90) },
        { "card anchors", new CanvasRect(310, 120, 50, 80) },
        { "card pivot", new CanvasRect(85, 80, 50, 80) },
        { "card scale", new CanvasRect(110, 120, 100, 160) },
        { "panel position", new CanvasRect(10, 20, 50, 80) },
        { "panel scale", new CanvasRect(120, 140, 100, 160) },
        { "card reparented", new CanvasRect(10, 20, 50, 80) },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_rect_read_right_after_a_change_shows_the_change(string change, CanvasRect expected)
    {
        Apply(change);
        Assert.Equal(expected, UILayout.GetCanvasRect(card));
    }

    [Fact]
    public void A_screen_of_another_size_resizes_a_screen_canvas_at_once()
    {
        Assert.Equal(new CanvasRect(0, 0, 1136, 640), ui.Canvas.Rect);
        Screen.Width = 1704;
        Screen.Height = 640;
        Assert.Equal(new CanvasRect(0, 0, 1704, 640), ui.Canvas.Rect);
    }

    [Fact]
    public void A_root_that_gains_a_canvas_in_the_same_frame_spans_the_screen()
    {
        RectTransform root = null!;
        ui.Host.Build(() => root = new SceneObject("Late", null, rect: true).RectTransform!);
        ui.Host.Step();
        // Without a canvas the root is a plain 100 by 100 rectangle centred on the origin.
        Assert.Equal(new CanvasRect(-50, -50, 100, 100), UILayout.GetCanvasRect(root));

        root.Owner.AddComponent<Canvas>();
        Assert.Equal(new CanvasRect(0, 0, 1136, 640), UILayout.GetCanvasRect(root));
    }

    /// <summary>
    /// The names must match the keys in Moves. One that matches no case changes nothing, and the
    /// test fails because no expected rectangle equals the starting one.
    /// </summary>
    private void Apply(string change)
    {
        switch (change)
        {
            case "card position": card.AnchoredPosition = new Vector2(40, 20); break;
            case "card size": card.SizeDelta = new Vector2(70, 90); break;
            case "card anchors": card.SetAnchor(new Vector2(0.5f, 0f)); break;
            case "card pivot": card.Pivot = new Vector2(0.5f, 0.5f); break;
            case "card scale": card.LocalScale = new Vector3(2, 2, 1); break;
            case "panel position": panel.AnchoredPosition = Vector2.Zero; break;
            case "panel scale": panel.LocalScale = new Vector3(2, 2, 1); break;
            // Passing false keeps the offset (10, 20), now counted from the canvas corner, so the
            // card moves on screen.
            case "card reparented": card.SetParent(ui.Canvas.Transform, worldPositionStays: false); break;
        }
    }
}
