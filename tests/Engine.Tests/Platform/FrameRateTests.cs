/*
 * Tries each public way of setting the target frame rate with values that must be refused, and
 * checks that an accepted rate outlives the world it was set in. A headless host supplies the
 * current world.
 */
using System.Reflection;
using Xunit;

namespace LaneCross.Engine.Tests.Platform;

/// <summary>The host divides by the target frame rate: whatever sets it, the same rule holds.</summary>
public sealed class FrameRateTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void No_public_setter_takes_a_frame_rate_of_zero_or_less(int rate)
    {
        var doors = new (Type Type, object? Target)[] { (typeof(Application), null), (typeof(Time), null), (typeof(GameClock), host.World.Clock) };
        foreach (var (type, target) in doors)
        {
            // A type without a public setter offers no way in and is skipped, so the test also
            // covers a setter that is made public later.
            if (type.GetProperty(nameof(Application.TargetFrameRate))?.SetMethod is not { IsPublic: true } setter) continue;
            // A call through reflection wraps what the setter throws, hence the look at the inner
            // exception.
            var refused = Assert.Throws<TargetInvocationException>(() => setter.Invoke(target, [rate]));
            Assert.IsType<ArgumentOutOfRangeException>(refused.InnerException);
        }

        // The rate is still the default of 30, so a refused value changed nothing.
        Assert.Equal(30, Application.TargetFrameRate);
        Assert.Equal(30, Time.TargetFrameRate);
    }

    [Fact]
    public void A_rate_set_through_the_application_paces_this_world_and_the_next()
    {
        Application.TargetFrameRate = 60;
        Assert.Equal(60, Time.TargetFrameRate);

        // The first world has to go before the next is made current. Dispose runs again after the
        // test, so the host must bear a second call.
        host.Dispose();
        var next = new World();
        next.MakeCurrent();
        try { Assert.Equal(60, Time.TargetFrameRate); }
        finally { World.ClearCurrent(next); }
    }
}
