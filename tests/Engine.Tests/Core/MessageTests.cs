/*
 * Covers delivery of messages by method name to the components of one object. The helper
 * components declare handlers, private or public, with different parameter types and record what
 * reaches them. The tests send typed, boxed or missing arguments and check which handler was
 * chosen, how the value was converted, and what is thrown when nobody can take it. One test also
 * measures that repeated numeric sends allocate nothing.
 */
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
        /// <summary>
        /// Private handlers take part as well: delivery goes by name, not by access.
        /// </summary>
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
        // Listener has no OnDamage handler. One receiver on the object is enough, and components
        // without a handler are passed over.
        unit.SendMessage("OnDamage", 5);
        unit.SendMessage("OnDeath");
        Assert.Equal(5, life.Damage);
        Assert.Equal(1, life.Deaths);
        Assert.Equal(1, listener.Deaths);
    }

    private sealed class Popup : Component
    {
        public float Shown;
        public double Precise;
        public int Calls;
        /// <summary>
        /// Counts calls as well as adding up, so a call that delivers 0 can be told from no call at
        /// all.
        /// </summary>
        private void OnDamage(float amount) { Shown += amount; Calls++; }
        private void OnScore(double amount) => Precise += amount;
    }

    /// <summary>
    /// One name with five signatures, each leaving its own text, so Received tells exactly which
    /// overload ran and with what value.
    /// </summary>
    private sealed class Overloads : Component
    {
        public string Received = "";
        private void OnHit() => Received = "nothing";
        private void OnHit(int value) => Received = $"int {value}";
        private void OnHit(float value) => Received = $"float {value}";
        private void OnHit(string? value) => Received = $"string {value ?? "null"}";
        private void OnHit(Component value) => Received = $"component {value.GetType().Name}";
    }

    private sealed class Named : Component
    {
        public string? Received = "unset";
        private void OnNamed(string? name) => Received = name;
    }

    [Fact]
    public void A_number_reaches_a_handler_that_takes_a_wider_number()
    {
        var unit = new SceneObject("unit");
        var popup = unit.AddComponent<Popup>();
        // An int, a boxed int, a long and a byte all convert implicitly to float: 10 + 10 + 3 + 2
        // = 25 in four calls.
        unit.SendMessage("OnDamage", 10);
        unit.SendMessage("OnDamage", (object)10);
        unit.SendMessage("OnDamage", 3L);
        unit.SendMessage("OnDamage", (byte)2);
        unit.SendMessage("OnScore", 2.5f);
        Assert.Equal(25f, popup.Shown);
        Assert.Equal(4, popup.Calls);
        Assert.Equal(2.5, popup.Precise);
    }

    [Fact]
    public void A_number_sent_to_a_handler_is_never_boxed()
    {
        var unit = new SceneObject("unit");
        var popup = unit.AddComponent<Popup>();
        // Has no OnDamage handler, so the measured sends also cover passing over a component that
        // does not take the message.
        unit.AddComponent<Listener>();
        // Sends each argument type once before measuring, so first-use work is not counted. These
        // two also add to the total: 2 + 100 × 2 = 202.
        unit.SendMessage("OnDamage", 1);
        unit.SendMessage("OnDamage", 1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            unit.SendMessage("OnDamage", 1);
            unit.SendMessage("OnDamage", 1f);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(202f, popup.Shown);
    }

    /// <summary>
    /// The choice follows C#'s implicit conversions. A short fits both int and float, and int is
    /// the better match; a long does not convert to int, so it goes to float. A double converts to
    /// neither, so the handler without a parameter runs. Null counts as no argument and also goes
    /// there, not to the string overload.
    /// </summary>
    [Theory]
    [InlineData(null, "nothing")]
    [InlineData(3, "int 3")]
    [InlineData((short)5, "int 5")]
    [InlineData(4L, "float 4")]
    [InlineData(2.5f, "float 2.5")]
    [InlineData("x", "string x")]
    [InlineData(2.5, "nothing")]
    public void Among_handlers_of_one_name_the_one_a_direct_call_would_take_receives_the_message(object? argument, string expected)
    {
        var unit = new SceneObject("unit");
        var overloads = unit.AddComponent<Overloads>();
        unit.SendMessage("OnHit", argument);
        Assert.Equal(expected, overloads.Received);
    }

    [Fact]
    public void A_typed_message_takes_the_same_handler_as_a_boxed_one()
    {
        var unit = new SceneObject("unit");
        var overloads = unit.AddComponent<Overloads>();
        var life = unit.AddComponent<Life>();
        unit.SendMessage("OnHit", 3);
        Assert.Equal("int 3", overloads.Received);
        unit.SendMessage("OnHit", 2.5f);
        Assert.Equal("float 2.5", overloads.Received);
        unit.SendMessage("OnHit", (short)5);
        Assert.Equal("int 5", overloads.Received);
        // The handler is declared for Component and the value is a Life, so a base class parameter
        // accepts a derived object.
        unit.SendMessage("OnHit", life);
        Assert.Equal("component Life", overloads.Received);
    }

    [Fact]
    public void Without_an_argument_a_handler_that_takes_one_gets_null_or_zero()
    {
        var unit = new SceneObject("unit");
        var named = unit.AddComponent<Named>();
        var popup = unit.AddComponent<Popup>();
        unit.SendMessage("OnNamed");
        unit.SendMessage("OnDamage");
        // The field starts as "unset", so null proves that the handler was called and not skipped.
        Assert.Null(named.Received);
        Assert.Equal(1, popup.Calls);
        Assert.Equal(0f, popup.Shown);
    }

    [Fact]
    public void Options_given_alone_are_options_not_the_argument()
    {
        var unit = new SceneObject("unit");
        var named = unit.AddComponent<Named>();
        // The options value stands where an argument could. Taken as the argument it could not be
        // passed to a string parameter; read as options it leaves the handler with null.
        unit.SendMessage("OnNamed", SendMessageOptions.DontRequireReceiver);
        unit.SendMessage("OnMissing", SendMessageOptions.DontRequireReceiver);
        Assert.Null(named.Received);
    }

    /// <summary>
    /// DontRequireReceiver excuses a missing handler, not a wrong type, so the first send still
    /// throws. The second fails because double to float is a narrowing conversion. "Single" is the
    /// runtime name of float.
    /// </summary>
    [Fact]
    public void A_value_the_handler_cannot_take_fails_naming_the_message_the_component_and_both_types()
    {
        var unit = new SceneObject("unit");
        unit.AddComponent<Popup>();
        foreach (var send in new Action[]
        {
            () => unit.SendMessage("OnDamage", "ten", SendMessageOptions.DontRequireReceiver),
            () => unit.SendMessage("OnDamage", 1.5),
        })
        {
            var error = Assert.Throws<ArgumentException>(send);
            Assert.Contains("\"OnDamage\"", error.Message);
            Assert.Contains("Popup", error.Message);
            Assert.Contains("Single", error.Message);
        }
    }

    [Fact]
    public void A_required_message_without_a_receiver_names_the_message_and_the_object()
    {
        var unit = new SceneObject("EnemyBase");
        // The object has a component, but only with OnDeath. A component without a matching
        // handler does not count as a receiver.
        unit.AddComponent<Listener>();
        var error = Assert.Throws<MissingReceiverException>(() => unit.SendMessage("OnGameClear"));
        Assert.Contains("OnGameClear", error.Message);
        Assert.Contains("EnemyBase", error.Message);
    }

    [Fact]
    public void A_message_that_needs_no_receiver_is_dropped_quietly()
    {
        var unit = new SceneObject("unit");
        // There is no assertion because the test passes if this call does not throw, even on an
        // object without any component added.
        unit.SendMessage("OnHeal", 3, SendMessageOptions.DontRequireReceiver);
    }

    [Fact]
    public void Using_a_removed_object_fails_naming_it()
    {
        var unit = new SceneObject("Ghost");
        SceneObject.Destroy(unit);
        // Exists turns false as soon as Destroy is called, before the frame that completes the
        // removal. The send is tried only after that frame.
        Assert.False(unit.Exists());
        host.Step();
        var error = Assert.Throws<ObjectRemovedException>(() => unit.SendMessage("OnDeath"));
        Assert.Contains("Ghost", error.Message);
    }
}
