using System.Numerics;
using LaneCross.Desktop.Rendering;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class SpriteReachTests
{
    private const float FrameWidth = 1136f, FrameHeight = 640f;

    // A quad turned about its pivot with one corner just inside a side of the frame is never skipped, however
    // turned, mirrored (pivot mirrored) or off-centre its pivot.
    [Theory]
    [InlineData(0.5f, 0.5f, 40f, 40f)]
    [InlineData(0.5f, 0f, 120f, 30f)]
    [InlineData(0f, 1f, 30f, 200f)]
    [InlineData(1f, 0.2f, 64f, 16f)]
    [InlineData(-0.5f, 1.5f, 50f, 20f)]
    public void A_quad_with_a_corner_inside_the_frame_is_not_skipped(float pivotX, float pivotY, float width, float height)
    {
        var pivot = new Vector2(pivotX, pivotY);
        var size = new Vector2(width, height);
        for (int degrees = 0; degrees < 360; degrees += 15)
            foreach (var (side, inward) in Sides)
            {
                // The pivot outside, placed so that the corner reaching furthest in sits half a pixel inside.
                var corners = Corners(pivot, size, degrees * MathF.PI / 180f);
                float furthestIn = corners.Max(c => Vector2.Dot(c, inward));
                var at = side - inward * (furthestIn - 0.5f);

                Assert.False(SpriteReach.LiesOutside(at, pivot, size, FrameWidth, FrameHeight),
                    $"turned {degrees}°, at {at}: a corner lies inside the frame");
            }
    }

    [Theory]
    [InlineData(-200f, 320f)]
    [InlineData(1336f, 320f)]
    [InlineData(568f, -200f)]
    [InlineData(568f, 840f)]
    public void A_quad_wholly_beyond_a_side_is_skipped(float x, float y) =>
        Assert.True(SpriteReach.LiesOutside(new Vector2(x, y), new Vector2(0.5f, 0f), new Vector2(100f, 100f), FrameWidth, FrameHeight));

    // A point on each side of the frame, with the way into the frame from there.
    private static readonly (Vector2 Side, Vector2 Inward)[] Sides =
    [
        (new Vector2(0f, 320f), Vector2.UnitX),
        (new Vector2(FrameWidth, 320f), -Vector2.UnitX),
        (new Vector2(568f, 0f), Vector2.UnitY),
        (new Vector2(568f, FrameHeight), -Vector2.UnitY),
    ];

    // The quad's corners relative to its pivot, turned as the sprite batch turns them (frame y down).
    private static Vector2[] Corners(Vector2 pivot, Vector2 size, float radians)
    {
        var turn = Matrix3x2.CreateRotation(radians);
        return [.. new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One }
            .Select(c => Vector2.Transform((c - new Vector2(pivot.X, 1f - pivot.Y)) * size, turn))];
    }
}
