/*
 * Checks that objects made from a template share no changeable state with it or with one another,
 * first for the whole registry and then for a StackList field.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Sound;
using LaneCross.Testing;
using Xunit;

namespace LaneCross.Game.Tests.Copies;

public sealed class EveryTemplateTests : IDisposable
{
    private readonly SoundTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Every_registered_template_passes_its_checks_and_gives_copies_that_share_nothing()
    {
        GameTemplates.Register();

        // An empty registry would let the loop below pass without having checked a single
        // template.
        Assert.NotEmpty(Templates.Paths);
        foreach (var path in Templates.Paths) CopyIsolation.Check(Templates.Get(path), path);
    }

    private sealed class Hand : Component
    {
        public StackList pile = new();
    }

    [Fact]
    public void A_draw_pile_in_a_template_is_each_copys_own()
    {
        var template = Templates.BuildDetached(() =>
        {
            var root = new SceneObject("Deck");
            root.AddComponent<Hand>().pile.AddRange([3, 1, 2]);
            return root;
        });
        var first = SceneObject.Instantiate(template).GetComponent<Hand>()!;
        var second = SceneObject.Instantiate(template).GetComponent<Hand>()!;

        // Only the first copy is changed. A list shared with the second copy or with the template
        // would lose a card there too.
        first.pile.Pop();

        Assert.Equal([3, 1, 2], second.pile);
        Assert.Equal([3, 1, 2], template.GetComponent<Hand>()!.pile);
    }
}
