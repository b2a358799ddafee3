/*
 * Checks two rules drawing depends on: the order number a renderer gets when it comes into being,
 * and the bounds a sprite must keep within its texture. The first test needs the host's engine
 * state to create objects and copy a template; the second works on plain values.
 */
using System.Numerics;
using Xunit;

namespace LaneCross.Engine.Tests.Rendering;

public sealed class SpriteRendererTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Renderers_made_later_sort_after_earlier_ones_and_copies_count_as_new()
    {
        var template = Templates.BuildDetached(() =>
        {
            var unit = new SceneObject("Unit");
            unit.AddComponent<SpriteRenderer>();
            return unit;
        });
        var first = new SceneObject("A").AddComponent<SpriteRenderer>();
        // The copy is taken between A and B although its template is older than both, so its
        // number must come from the moment of copying and not be carried over from the template.
        var copy = SceneObject.Instantiate(template).GetComponent<SpriteRenderer>()!;
        var last = new SceneObject("B").AddComponent<SpriteRenderer>();

        Assert.True(first.CreationSequence < copy.CreationSequence);
        Assert.True(copy.CreationSequence < last.CreationSequence);
        Assert.Equal(Color.White, copy.Color);
    }

    [Fact]
    public void A_sprite_must_lie_inside_its_texture()
    {
        var texture = new Texture("Textures/sheet", null, 64, 32);

        // The rectangle ends exactly at the edge, 32 + 32 = 64, which is allowed; 32 pixels at 32
        // per unit make one unit. Starting at 40 it would end at 72 and is refused.
        var frame = new Sprite(texture, new PixelRect(32, 0, 32, 32), new Vector2(0.5f, 0f), 32f, "frame1");
        Assert.Equal(Vector2.One, frame.Size);
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite(texture, new PixelRect(40, 0, 32, 32), Vector2.Zero));
    }
}
