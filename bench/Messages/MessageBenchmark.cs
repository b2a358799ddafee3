/*
 * Measures SendMessage on one object by kind of argument: matching float, int, boxed int, enum and
 * none. Setup builds the object once and the benchmarks only send to it, without stepping the
 * world, so the components' updates are not part of the timing. "OnDamage" reaches both
 * DamageCounter and MessageReceiver, while "OnShot" and "OnPing" reach MessageReceiver alone.
 */
using BenchmarkDotNet.Attributes;
using LaneCross.Bench.Battle;
using LaneCross.Engine;

namespace LaneCross.Bench.Messages;

/// <summary>One message to a unit-sized object (ten components, one or two of them receiving it).</summary>
[MemoryDiagnoser]
[Config(typeof(ShortInProcessConfig))]
public class MessageBenchmark
{
    private HeadlessHost host = null!;
    private SceneObject unit = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        // The components without a matching handler matter too: they bring the object to ten, and
        // the two receivers sit seventh and ninth among them.
        host.Build(() =>
        {
            unit = new SceneObject("Unit");
            unit.AddComponent<BoxCollider2D>();
            unit.AddComponent<Rigidbody2D>().IsKinematic = true;
            unit.AddComponent<BenchLife>();
            unit.AddComponent<BenchMover>();
            unit.AddComponent<BenchToughness>();
            unit.AddComponent<BenchAnimator>();
            unit.AddComponent<DamageCounter>();
            unit.AddComponent<BenchEvents>();
            unit.AddComponent<MessageReceiver>();
            unit.AddComponent<BenchCost>();
        });
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark(Description = "float to a float handler")]
    public void Float() => unit.SendMessage("OnDamage", 10f);

    // An int widens to the float the handler takes (it was an invalid cast before numbers converted).
    [Benchmark(Description = "int to a float handler")]
    public void Int() => unit.SendMessage("OnDamage", 10);

    /// <summary>
    /// Same value as the int case, but boxed by the cast before the call, so the two can be
    /// compared.
    /// </summary>
    [Benchmark(Description = "boxed int to a float handler")]
    public void BoxedInt() => unit.SendMessage("OnDamage", (object)10);

    [Benchmark(Description = "enum to an enum handler")]
    public void Enum() => unit.SendMessage("OnShot", BenchSound.Arrow, SendMessageOptions.DontRequireReceiver);

    /// <summary>
    /// The null stands for no argument, matching a handler without parameters.
    /// </summary>
    [Benchmark(Description = "no argument")]
    public void None() => unit.SendMessage("OnPing", null, SendMessageOptions.DontRequireReceiver);

    // The second receiver of "OnDamage", as a unit's damage numbers are.
    private sealed class DamageCounter : Component
    {
        public int hits;

        private void OnDamage(float amount) => hits++;
    }

    private sealed class MessageReceiver : Component
    {
        public int shots;
        public int pings;
        public float damage;

        private void OnDamage(float amount) => damage += amount;

        /// <summary>
        /// Arrow is 0, so the 1 added makes each such message count as one shot; None, at -1, would
        /// add nothing.
        /// </summary>
        private void OnShot(BenchSound se) => shots += (int)se + 1;

        private void OnPing() => pings++;
    }
}
