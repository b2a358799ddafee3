/*
 * Checks with a weak reference and forced collections that a canvas left enabled can be reclaimed
 * once its host is disposed and another host has been made.
 */
using System.Runtime.CompilerServices;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI;

public sealed class CanvasLifetimeTests
{
    [Fact]
    public void A_world_that_was_left_with_its_canvases_enabled_is_not_kept_alive_by_them()
    {
        var abandoned = CanvasOfAnAbandonedWorld();
        using var next = new HeadlessHost();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers are freed only by a collection after those have run, hence the
        // second pass.
        GC.Collect();

        Assert.False(abandoned.IsAlive);
    }

    /// <summary>
    /// Inlining could leave the canvas or host in the caller's frame, where it would stay reachable
    /// and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference CanvasOfAnAbandonedWorld()
    {
        using var host = new HeadlessHost();
        Canvas canvas = null!;
        host.Build(() =>
        {
            canvas = new SceneObject("Canvas", null, rect: true).AddComponent<Canvas>();
            canvas.SceneObject.Element("Panel", Place.BottomLeft(0, 0, 100, 100)).AddComponent<Image>();
        });
        host.Step();
        return new WeakReference(canvas);
    }
}
