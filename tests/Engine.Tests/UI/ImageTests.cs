/*
 * Checks the rectangles an Image computes for drawing, from a 200 by 100 image at the canvas
 * origin with a square 50 by 50 sprite. The constructor builds that image anew for each test, and
 * the tests change its properties and read the result without stepping a frame.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public sealed class ImageTests : IDisposable
{
    private readonly UIFixture ui = new();
    private readonly Image image;

    public ImageTests()
    {
        // A readonly field cannot be assigned inside a lambda, so the image passes through a
        // local.
        Image made = null!;
        ui.Host.Build(() => made = ui.Root.Element("Image", Place.BottomLeft(0, 0, 200, 100)).AddComponent<Image>());
        image = made;
        image.Sprite = new Sprite(new Texture("Textures/test", null, 50, 50), new PixelRect(0, 0, 50, 50), new Vector2(0.5f, 0.5f));
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Preserving_the_aspect_centres_the_picture_inside_the_rect()
    {
        Assert.Equal(new CanvasRect(0, 0, 200, 100), image.DrawRect);
        image.PreserveAspect = true;
        // The square grows to the full height of 100, which leaves (200 − 100) / 2 = 50 on each
        // side.
        Assert.Equal(new CanvasRect(50, 0, 100, 100), image.DrawRect);
    }

    /// <summary>
    /// A quarter of the width is 50, and filling from the end starts it at 200 − 50 = 150. A
    /// quarter of the height is 25.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 0, 0, 50, 100)]
    [InlineData(FillMethod.Horizontal, true, 150, 0, 50, 100)]
    [InlineData(FillMethod.Vertical, false, 0, 0, 200, 25)]
    public void A_filled_image_shows_its_fill_amount_from_the_chosen_end(FillMethod method, bool fromEnd, float x, float y, float w, float h)
    {
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillFromEnd = fromEnd;
        image.FillAmount = 0.25f;
        Assert.Equal(new CanvasRect(x, y, w, h), image.VisiblePart.Rect);
    }

    [Fact]
    public void The_fill_amount_is_kept_between_zero_and_one()
    {
        image.FillAmount = 3;
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = -1;
        Assert.Equal(0f, image.FillAmount);
    }
}
