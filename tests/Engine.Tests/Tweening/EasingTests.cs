/*
 * Pins Easing.Evaluate to known numbers at the ends, at the midpoint and at a few points between,
 * and checks progress outside the range. The calls need no host or set-up, so each test stands
 * alone.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Tweening;

public class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.5f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.InBack, -0.08770f)]
    [InlineData(Ease.OutBack, 1.08770f)]
    [InlineData(Ease.InOutBack, 0.5f)]
    public void Each_curve_passes_through_its_known_midpoint(Ease ease, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, 0.5f), 4);
    }

    [Fact]
    public void Every_curve_starts_at_zero_and_ends_at_one()
    {
        // Walks the enum itself, so a newly added Ease is checked here without a new case.
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
            Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        }
    }

    /// <summary>
    /// The two InOutQuad rows check both halves: 2 × 0.25² = 0.125 at a quarter, and 1 − 2 × 0.25²
    /// = 0.875 at three quarters.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f, 0.0625f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    public void Quadratic_curves_follow_their_formulas_off_the_midpoint(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);
    }

    [Fact]
    public void Out_back_overshoots_the_end_before_settling()
    {
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);
    }

    [Fact]
    public void Progress_outside_zero_to_one_is_held_at_the_ends()
    {
        // OutBack goes above 1 on its way, so an exact 1 here shows that progress is clamped
        // before the curve is applied.
        Assert.Equal(1f, Easing.Evaluate(Ease.OutBack, 1.5f), 5);
        Assert.Equal(0f, Easing.Evaluate(Ease.InQuad, -1f), 5);
    }
}
