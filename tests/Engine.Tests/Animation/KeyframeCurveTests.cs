/*
 * Checks how KeyframeCurve turns a time into a value: linear or stepped between keys, and held at
 * the outer keys beyond them. Keys may be given in any order, but at least one is required. The
 * two theories share the same Keys, so the kinds of curve can be compared at equal times.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Animation;

public class KeyframeCurveTests
{
    private static readonly Keyframe[] Keys = [new(0f, 0f), new(1f, 10f), new(2f, 4f)];

    /// <summary>
    /// At 1.5, halfway from 10 down to 4, the value is 10 - 6 * 0.5 = 7, so a falling segment is
    /// covered too.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1f, 10f)]
    [InlineData(1.5f, 7f)]
    [InlineData(2f, 4f)]
    [InlineData(9f, 4f)]
    public void A_linear_curve_interpolates_between_keys_and_holds_outside_them(float time, float expected)
    {
        Assert.Equal(expected, new KeyframeCurve(CurveInterpolation.Linear, Keys).Evaluate(time), 5);
    }

    /// <summary>
    /// A key counts from its own time on: 0.99 still gives 0, while 1 already gives 10.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 0f)]
    [InlineData(1f, 10f)]
    [InlineData(1.99f, 10f)]
    [InlineData(2f, 4f)]
    public void A_step_curve_holds_each_key_until_the_next(float time, float expected)
    {
        Assert.Equal(expected, new KeyframeCurve(CurveInterpolation.Step, Keys).Evaluate(time), 5);
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted_by_time()
    {
        var curve = new KeyframeCurve(CurveInterpolation.Linear, new(2f, 20f), new(0f, 0f));
        Assert.Equal(5f, curve.Evaluate(0.5f), 5);
    }

    [Fact]
    public void Two_keys_at_one_time_make_a_jump_to_the_later_one()
    {
        // Of the two keys at 1, the first ends the rise and the second supplies the value at 1
        // itself. Their given order therefore matters, and sorting must keep it.
        var curve = new KeyframeCurve(CurveInterpolation.Linear, new(0f, 0f), new(1f, 1f), new(1f, 5f), new(2f, 5f));
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 5);
        Assert.Equal(5f, curve.Evaluate(1f), 5);
    }

    [Fact]
    public void A_curve_without_keys_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new KeyframeCurve(CurveInterpolation.Linear));
    }
}
