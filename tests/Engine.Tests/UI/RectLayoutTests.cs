using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public class RectLayoutTests
{
    private static readonly CanvasRect Parent = new(0, 0, 1136, 640);

    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, CanvasRect> Cases => new()
    {
        // Anchored at the bottom-left corner, pivot at the centre: a card slot.
        { new(0, 0), new(0, 0), new(0.5f, 0.5f), new(360, 88), new(120, 160), new(300, 8, 120, 160) },
        // Centred anchor and pivot.
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100), new(468, 270, 200, 100) },
        // Top-right anchor with the pivot in the top-right corner hugs the corner.
        { new(1, 1), new(1, 1), new(1, 1), new(-10, -10), new(50, 50), new(1076, 580, 50, 50) },
        // Stretched over the whole parent with a 10-unit inset all round.
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -20), new(10, 10, 1116, 620) },
        // Stretched horizontally along the top edge, 80 high, pivot at its top.
        { new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, 80), new(0, 560, 1136, 80) },
        // Stretched horizontally with the pivot off-centre: the anchored offset moves the pivot.
        { new(0, 0), new(1, 0), new(0, 0), new(5, 7), new(-100, 30), new(5, 7, 1036, 30) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_element_rect_follows_its_anchors_pivot_position_and_size(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta, CanvasRect expected)
    {
        Assert.Equal(expected, RectLayout.Compute(Parent, anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta));
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Placing_an_element_at_its_rect_gives_back_its_position_and_size(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta, CanvasRect rect)
    {
        Assert.Equal(sizeDelta, RectLayout.SizeDeltaFor(rect.Size, Parent.Size, anchorMin, anchorMax));
        Assert.Equal(anchoredPosition, RectLayout.AnchoredPositionFor(rect, Parent, anchorMin, anchorMax, pivot));
    }

    [Fact]
    public void A_rect_contains_its_edges_and_clips_to_an_empty_overlap()
    {
        var r = new CanvasRect(0, 0, 10, 10);
        Assert.True(r.Contains(new(10, 0)));
        Assert.False(r.Contains(new(10.01f, 5)));
        Assert.Equal(new CanvasRect(5, 5, 5, 5), r.Intersect(new(5, 5, 20, 20)));
        Assert.Equal(0, r.Intersect(new(20, 20, 5, 5)).Width);
    }
}
