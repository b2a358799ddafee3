/*
 * Checks that each placement preset, once applied to an element on a 1136 by 640 canvas, gives the
 * expected rectangle, measured from the bottom-left corner with y pointing up. A test builds its
 * element through the fixture's host, then reads the computed rectangle or the transform values.
 * xUnit makes a new instance per case, so the fixture is fresh for each and is disposed
 * afterwards.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI.Kit;

public sealed class PlaceTests : IDisposable
{
    private readonly UIFixture ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Offsets are added along the axes, so moving inwards from the top or right takes a negative
    /// number: TopRight(-20, -20, 200, 100) ends at x 1116 and y 620, hence (916, 520). Fill takes
    /// left, top, right, bottom: 1136 - 10 - 30 = 1096 wide and 640 - 20 - 40 = 580 high.
    /// </summary>
    public static TheoryData<string, Place, CanvasRect> Presets => new()
    {
        { "stretch", Place.Stretch, new(0, 0, 1136, 640) },
        { "fill with margins", Place.Fill(10, 20, 30, 40), new(10, 40, 1096, 580) },
        { "between fractions", Place.Between(new(0, 0.2f), new(1, 0.45f)), new(0, 128, 1136, 160) },
        { "top-left", Place.TopLeft(20, -30, 200, 100), new(20, 510, 200, 100) },
        { "top", Place.Top(10, -20, 200, 100), new(478, 520, 200, 100) },
        { "top-right", Place.TopRight(-20, -20, 200, 100), new(916, 520, 200, 100) },
        { "left", Place.Left(20, 10, 200, 100), new(20, 280, 200, 100) },
        { "centre", Place.Centre(0, 0, 200, 100), new(468, 270, 200, 100) },
        { "right", Place.Right(-20, 0, 200, 100), new(916, 270, 200, 100) },
        { "bottom-left", Place.BottomLeft(20, 30, 200, 100), new(20, 30, 200, 100) },
        { "bottom", Place.Bottom(0, 30, 200, 100), new(468, 30, 200, 100) },
        { "bottom-right", Place.BottomRight(-20, 30, 200, 100), new(916, 30, 200, 100) },
        { "top band", Place.TopBand(100, -20), new(0, 520, 1136, 100) },
        { "bottom band", Place.BottomBand(60), new(0, 0, 1136, 60) },
        { "left band", Place.LeftBand(200, 10), new(10, 0, 200, 640) },
        { "right band", Place.RightBand(200, -10), new(926, 0, 200, 640) },
        { "moved", Place.Centre(0, 0, 200, 100).Moved(10, -10), new(478, 260, 200, 100) },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void A_preset_puts_the_element_where_its_name_says(string preset, Place place, CanvasRect expected)
    {
        SceneObject element = null!;
        ui.Host.Build(() => element = ui.Root.Element(preset, place));
        Assert.Equal(expected, UILayout.GetCanvasRect(element.Transform));
    }

    [Fact]
    public void A_corner_preset_offset_is_the_anchored_position_a_tween_moves()
    {
        SceneObject element = null!;
        ui.Host.Build(() => element = ui.Root.Element("Card", Place.TopRight(-20, -20, 200, 100)));
        // The offset stays as given because anchor and pivot share the corner.
        Assert.Equal(new Vector2(-20, -20), element.RectTransform!.AnchoredPosition);
        Assert.Equal(new Vector2(1, 1), element.RectTransform.Pivot);
    }
}
