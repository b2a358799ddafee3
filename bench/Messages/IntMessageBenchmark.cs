/*
 * Measures one message whose int argument has to become the float that Receiver.OnDamage takes.
 * Setup builds a single object with that one receiver, and both benchmarks send it the same value,
 * differing only in the argument's static type.
 */
using BenchmarkDotNet.Attributes;
using LaneCross.Engine;

namespace LaneCross.Bench.Messages;

/// <summary>An int sent to a float handler, converted on the way (an invalid cast before numbers converted).</summary>
[MemoryDiagnoser]
[Config(typeof(ShortInProcessConfig))]
public class IntMessageBenchmark
{
    private HeadlessHost host = null!;
    private SceneObject unit = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        host.Build(() =>
        {
            unit = new SceneObject("Unit");
            unit.AddComponent<Receiver>();
        });
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Description = "int to a float handler")]
    public void Int() => unit.SendMessage("OnDamage", 10);

    /// <summary>
    /// The cast makes the argument an object at compile time, so the int is boxed at the call.
    /// </summary>
    [Benchmark(Description = "boxed int to a float handler")]
    public void BoxedInt() => unit.SendMessage("OnDamage", (object)10);

    private sealed class Receiver : Component
    {
        public float damage;

        /// <summary>
        /// Adds 10 per message, so the converted value is really used.
        /// </summary>
        private void OnDamage(float amount) => damage += amount;
    }
}
