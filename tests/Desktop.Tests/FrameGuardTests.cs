/*
 * Checks that FrameGuard survives failing frames without flooding the log. Run takes a phase name
 * and an action, returns false when the action throws and true when it completes, and writes to
 * the log delegate given to its constructor. xUnit builds a new instance for each test, so every
 * test starts with an empty log and a guard that has seen no errors.
 */
using LaneCross.Desktop.Hosting;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class FrameGuardTests
{
    private readonly List<string> log = [];
    private readonly FrameGuard guard;

    public FrameGuardTests() => guard = new FrameGuard(log.Add);

    private static void Fail(string message) => throw new InvalidOperationException(message);

    [Fact]
    public void An_error_repeating_every_frame_is_logged_once_and_every_frame_still_runs()
    {
        int ran = 0;
        // Ten seconds of frames that all fail the same way.
        for (int frame = 0; frame < 600; frame++)
            Assert.False(guard.Run("Draw", () => { ran++; Fail("Begin cannot be called again"); }));
        Assert.Equal(600, ran);
        var line = Assert.Single(log);
        Assert.Contains("Draw", line);
        Assert.Contains("Begin cannot be called again", line);
        // The log line must also name the method that threw, not just give the message.
        Assert.Contains(nameof(Fail), line);
        Assert.True(guard.Run("Draw", () => ran++));
    }

    [Fact]
    public void Each_distinct_error_is_logged_once_in_each_phase()
    {
        foreach (var (phase, message) in new[] { ("Update", "a"), ("Update", "b"), ("Update", "a"), ("Draw", "a"), ("Draw", "b"), ("Draw", "b") })
            guard.Run(phase, () => Fail(message));
        // Six failures hold four distinct pairs of phase and message: Update a, Update b, Draw a
        // and Draw b.
        Assert.Equal(4, log.Count);
    }

    [Fact]
    public void Errors_whose_text_changes_every_frame_stop_being_logged_after_one_notice()
    {
        for (int frame = 0; frame < 1000; frame++)
            guard.Run("Update", () => Fail($"frame {frame}"));
        Assert.Equal(FrameGuard.DistinctLimit + 1, log.Count);
        Assert.Contains("no more", log[^1]);
    }
}
