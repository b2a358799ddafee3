/*
 * Checks the path from the InputSystem's feed to components in a running headless world. Events
 * pushed between steps wait in the feed, become visible to Update through the static Input class
 * during the next Step, and count as new for that step only.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Input;

public sealed class InputSystemTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class KeyWatcher : Component
    {
        public List<string> Seen { get; } = [];

        protected internal override void Update()
        {
            // The full name is needed because plain "Input" would mean this test namespace.
            if (LaneCross.Engine.Input.GetKeyDown(Key.F11)) Seen.Add($"F11 down, touches {LaneCross.Engine.Input.TouchCount}");
        }
    }

    [Fact]
    public void Events_fed_between_frames_are_seen_by_every_component_during_the_next_frame()
    {
        KeyWatcher watcher = null!;
        host.Build(() => watcher = new SceneObject("w").AddComponent<KeyWatcher>());
        var feed = host.World.GetSystem<InputSystem>().Feed;
        feed.Push(InputEvent.KeyDown(Key.F11));
        feed.Push(InputEvent.PointerDown(new Vector2(3, 4)));
        Assert.Empty(watcher.Seen);

        host.Step();
        Assert.Equal(["F11 down, touches 1"], watcher.Seen);
        Assert.Equal(new Vector2(3, 4), LaneCross.Engine.Input.MousePosition);
        host.Step();
        // Still one entry: the key is held, but its press belonged to the first step.
        Assert.Single(watcher.Seen);
    }
}
