using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

public sealed class MessageTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Life : Component
    {
        public int Damage;
        public int Deaths;
        private void OnDamage(int amount) => Damage += amount;
        private void OnDeath() => Deaths++;
    }

    private sealed class Listener : Component
    {
        public int Deaths;
        public void OnDeath() => Deaths++;
    }

    [Fact]
    public void Every_component_with_a_handler_receives_the_message_with_its_argument()
    {
        var unit = new SceneObject("unit");
        var life = unit.AddComponent<Life>();
        var listener = unit.AddComponent<Listener>();
        unit.SendMessage("OnDamage", 5);
        unit.SendMessage("OnDeath");
        Assert.Equal(5, life.Damage);
        Assert.Equal(1, life.Deaths);
        Assert.Equal(1, listener.Deaths);
    }

    [Fact]
    public void A_required_message_without_a_receiver_names_the_message_and_the_object()
    {
        var unit = new SceneObject("EnemyBase");
        unit.AddComponent<Listener>();
        var error = Assert.Throws<MissingReceiverException>(() => unit.SendMessage("OnGameClear"));
        Assert.Contains("OnGameClear", error.Message);
        Assert.Contains("EnemyBase", error.Message);
    }

    [Fact]
    public void A_message_that_needs_no_receiver_is_dropped_quietly()
    {
        var unit = new SceneObject("unit");
        unit.SendMessage("OnHeal", 3, SendMessageOptions.DontRequireReceiver);
    }

    [Fact]
    public void Using_a_removed_object_fails_naming_it()
    {
        var unit = new SceneObject("Ghost");
        SceneObject.Destroy(unit);
        Assert.False(unit.Exists());
        host.Step();
        var error = Assert.Throws<ObjectRemovedException>(() => unit.SendMessage("OnDeath"));
        Assert.Contains("Ghost", error.Message);
    }
}
