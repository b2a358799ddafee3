/*
 * Runs pairs of component lookups on one object, with additions, removals or destruction between
 * them, and checks that the later answer is right. The first lookup in each test is there to give
 * the object something to remember. The probe types form a small hierarchy, so a remembered
 * component can match a later request by inheritance and still not be the first match.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

// A lookup remembers what it found last; these are the sequences of lookups and removals where a remembered
// answer would be the wrong one.
public sealed class ComponentLookupTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private abstract class Probe : Component;

    private sealed class Plain : Probe;

    private class Special : Probe;

    private sealed class MoreSpecial : Special;

    private sealed class TeardownLookup : Component
    {
        /// <summary>
        /// Starts as a detached Plain, so a null afterwards proves that OnDestroy ran and that its
        /// lookup found nothing.
        /// </summary>
        public Component? Found { get; private set; } = new Plain();

        protected internal override void OnDestroy() => Found = GetComponent<Plain>();
    }

    public enum Asked
    {
        Probe,
        Plain,
        Special,
        MoreSpecial,
    }

    /// <summary>
    /// A type argument has to be fixed at compile time, so the theory passes an enum value and this
    /// switch turns it into the generic call. The last arm serves MoreSpecial.
    /// </summary>
    private static Component? Find(SceneObject owner, Asked asked) => asked switch
    {
        Asked.Probe => owner.GetComponent<Probe>(),
        Asked.Plain => owner.GetComponent<Plain>(),
        Asked.Special => owner.GetComponent<Special>(),
        _ => owner.GetComponent<MoreSpecial>(),
    };

    // The object holds, in this order: a Plain, a MoreSpecial, a Special, a second Plain.
    [Theory]
    [InlineData(Asked.MoreSpecial, Asked.Probe, 0)]
    [InlineData(Asked.Special, Asked.Special, 1)]
    [InlineData(Asked.MoreSpecial, Asked.Special, 1)]
    [InlineData(Asked.Special, Asked.MoreSpecial, 1)]
    [InlineData(Asked.Plain, Asked.Special, 1)]
    [InlineData(Asked.Probe, Asked.Plain, 0)]
    public void A_lookup_after_another_finds_the_first_component_of_its_own_type(Asked first, Asked then, int expected)
    {
        // Expected indexes follow from order and inheritance. Asking for MoreSpecial remembers
        // index 1, which is also a Probe, yet Probe must give the Plain at index 0. Asking for
        // Special gives index 1, because MoreSpecial derives from it and comes before the exact
        // Special at index 2.
        var owner = new SceneObject("owner");
        Component[] parts = [owner.AddComponent<Plain>(), owner.AddComponent<MoreSpecial>(), owner.AddComponent<Special>(), owner.AddComponent<Plain>()];

        // The result is dropped; the call matters for what it leaves remembered.
        Find(owner, first);

        Assert.Same(parts[expected], Find(owner, then));
    }

    [Fact]
    public void A_component_found_before_and_then_removed_gives_way_to_the_next_at_once_and_after_its_removal()
    {
        var owner = new SceneObject("owner");
        var first = owner.AddComponent<Plain>();
        var second = owner.AddComponent<Plain>();
        Assert.Same(first, owner.GetComponent<Plain>());

        owner.RemoveComponent(first);
        // Asked before any step, so a component whose removal has been requested must already be
        // passed over. The same question after the step covers the completed removal.
        Assert.Same(second, owner.GetComponent<Plain>());
        host.Step();
        Assert.Same(second, owner.GetComponent<Plain>());

        owner.RemoveComponent(second);
        Assert.Null(owner.GetComponent<Plain>());
    }

    [Fact]
    public void A_component_added_after_a_lookup_found_nothing_is_found()
    {
        var owner = new SceneObject("owner");
        owner.AddComponent<Special>();
        // This miss must not be remembered as a lasting answer, or the Plain added next would stay
        // hidden.
        Assert.Null(owner.GetComponent<Plain>());

        var added = owner.AddComponent<Plain>();

        Assert.Same(added, owner.GetComponent<Plain>());
    }

    [Fact]
    public void A_component_found_before_its_object_is_removed_is_not_found_during_the_teardown()
    {
        TeardownLookup watcher = null!;
        host.Build(() =>
        {
            var owner = new SceneObject("owner");
            owner.AddComponent<Plain>();
            watcher = owner.AddComponent<TeardownLookup>();
        });
        // Makes Plain the remembered answer before the object goes, which is what the lookup in
        // OnDestroy could wrongly return.
        Assert.NotNull(watcher.SceneObject.GetComponent<Plain>());

        SceneObject.Destroy(watcher.SceneObject);
        host.Step();

        Assert.Null(watcher.Found);
    }
}
