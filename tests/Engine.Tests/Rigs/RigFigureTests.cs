/*
 * Checks that a RigFigure placed on a template builds a separate set of parts and an own animator
 * for each copy. The constructor writes the atlas, rig, clips and controller files, after the base
 * class has pointed the engine at the scratch folder. The test then registers a template, copies
 * it twice inside Host.Build and compares the copies.
 */
using LaneCross.Engine.Tests.Resources;
using Xunit;

namespace LaneCross.Engine.Tests.Rigs;

public sealed class RigFigureTests : ResourceTestBase
{
    public RigFigureTests()
    {
        Assets.Write("Atlases/units.png", TestAssets.PngHeader(64, 32));
        // A part line gives name, parent, sprite, x, y and layer. The figure hangs from the root
        // and has no picture; the body hangs from the figure.
        Assets.Write("Atlases/units.atlas", """
            texture Atlases/units 64 32 ppu=128 scale=2
            sprite Units/A/body 0 0 16 16 0.5 0
            rig Units/A clips=art/clips/a.clips controller=art/clips/a.controller
            part figure . - 0 0 0
            part body figure Units/A/body 0 0.2 4
            """);
        Assets.Write("art/clips/a.clips", "clip idle 10 loop\nbody y linear 0:0 5:2 10:0\nclip attack 10 once\nevent 4 OnAttackHit\n");
        Assets.Write("art/clips/a.controller", "controller a\ntrigger attack\nstate idle idle\nstate attack attack\ngo idle attack when=attack\ngo attack idle exit=1\n");
    }

    [Fact]
    public void Each_copy_of_a_template_gets_its_own_parts_and_animator_facing_as_asked()
    {
        Templates.Register("Prefabs/Enemy/A", () =>
        {
            var root = new SceneObject("A");
            var figure = root.AddComponent<RigFigure>();
            figure.rig = "Units/A";
            figure.faceLeft = true;
            figure.sortingBase = 100;
            return root;
        });
        SceneObject first = null!, second = null!;
        // Both copies are made inside Build, and their parts are expected as soon as it returns,
        // before any Step.
        Host.Build(() =>
        {
            first = SceneObject.Instantiate(Engine.Resources.LoadTemplate("Prefabs/Enemy/A"));
            second = SceneObject.Instantiate(Engine.Resources.LoadTemplate("Prefabs/Enemy/A"));
        });

        // The template itself must stay without parts; they are built only for its copies.
        Assert.Null(Templates.Get("Prefabs/Enemy/A").Transform.Find("figure"));
        var body = first.Transform.Find("figure/body")!.Owner.GetComponent<SpriteRenderer>()!;
        // The sorting order is the base plus the part's layer, 100 + 4 = 104.
        Assert.Equal((104, true), (body.SortingOrder, body.FlipX));
        Assert.Same(first.GetComponent<Animator>(), first.GetComponent<RigFigure>()!.Animator);
        Assert.NotSame(body, second.Transform.Find("figure/body")!.Owner.GetComponent<SpriteRenderer>());
        // Triggering only the first copy shows that the animators share no state: after two steps
        // the 10-frame attack is still running there, while the second copy stays idle.
        first.GetComponent<Animator>()!.SetTrigger("attack");
        Host.Step(2);
        Assert.Equal(("attack", "idle"), (first.GetComponent<Animator>()!.CurrentStateName, second.GetComponent<Animator>()!.CurrentStateName));
    }
}
