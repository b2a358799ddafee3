/*
 * Checks rigs from text to motion: parsing clip sets and controllers, building part objects and
 * playing states. Movement tests share the rig from the constructor, call Build to get a live
 * unit, set animator parameters and advance with Host.Step before reading transforms and colours.
 * Parser tests pass text in directly, or write files when includes are involved, and expect errors
 * that begin with file and line. The movement tests use the repository's own unit controller with
 * the small clip set below, so the two have to fit together.
 */
using System.Numerics;
using LaneCross.Engine.Tests.Resources;
using Xunit;

namespace LaneCross.Engine.Tests.Rigs;

public sealed class RigTests : ResourceTestBase
{
    /// <summary>
    /// A clip line gives name, length in frames and loop or once. The lines under it name a joint,
    /// a channel, an interpolation and frame:value keys; "all" applies to the whole figure. The
    /// tests depend on these numbers, such as the strike at frame 9, the 8-frame hit and the
    /// 30-frame death.
    /// </summary>
    private const string Clips = """
        clip idle 30 loop
        arm r smooth 0:0 15:10 30:0
        clip walk 20 loop
        leg r linear 0:20 10:-20 20:20
        body y linear 0:0 10:-2 20:0
        clip attack 20 once
        arm r linear 0:0 6:120 9:-40 20:0
        event 9 OnAttackHit
        clip hit 8 once
        all cg linear 0:0.4 8:1
        clip death 30 once
        all a linear 0:1 30:0
        """;

    private readonly Rig rig;

    public RigTests()
    {
        Assets.Write("art/clips/test.clips", Clips);
        // Copies the game's real controller into the scratch folder. A state there that names a
        // clip absent from Clips would fail the movement tests, since an unknown clip is an error.
        Assets.Write("art/clips/unit.controller", File.ReadAllText(Path.Combine(RepositoryAssets, "art/clips/unit.controller")));
        var texture = new Texture("t", null, 64, 64);
        Sprite S(string name) => new(texture, new PixelRect(0, 0, 8, 8), new Vector2(0.5f, 0), 128, name);
        // Parts refer to their parents by name, and places are relative to the parent, so the arm
        // ends up at figure/body/arm.
        rig = new Rig("Units/Test", "art/clips/test.clips", "art/clips/unit.controller", 1f / 64, [
            new RigPart("figure", null, null, Vector2.Zero, 0),
            new RigPart("body", "figure", S("body"), new Vector2(0.1f, 0.4f), 4),
            new RigPart("leg", "figure", S("leg"), new Vector2(0.05f, 0.3f), 2),
            new RigPart("arm", "body", S("arm"), new Vector2(0.2f, 0.1f), 8),
        ]);
    }

    private static string RepositoryAssets
    {
        get
        {
            // Climbs from the test binaries to the folder with the solution file, so it works for
            // any build output inside the repository and throws when there is none above.
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "LaneCross.slnx"))) return Path.Combine(dir.FullName, "assets");
            throw new DirectoryNotFoundException("The tests run outside the repository.");
        }
    }

    private (SceneObject Root, Animator Animator, StrikeCounter Strikes) Build(bool faceLeft = false)
    {
        SceneObject root = null!;
        Animator animator = null!;
        Host.Build(() =>
        {
            root = new SceneObject("Unit");
            animator = RigBuilder.Build(root, rig, faceLeft, sortingBase: 10);
            // The counter sits on the root so that the clip event can reach its method there.
            root.AddComponent<StrikeCounter>();
        });
        return (root, animator, root.GetComponent<StrikeCounter>()!);
    }

    private static Transform Part(SceneObject root, string path) => root.Transform.Find(path)!;

    [Fact]
    public void Parts_become_child_objects_at_their_rest_places_with_their_layers_above_the_base()
    {
        var (root, _, _) = Build();

        var arm = Part(root, "figure/body/arm");
        Assert.Equal(new Vector3(0.2f, 0.1f, 0), arm.LocalPosition);
        var renderer = arm.Owner.GetComponent<SpriteRenderer>()!;
        // The order is the base of 10 plus the arm's layer 8. The figure part has no sprite and
        // therefore gets no renderer.
        Assert.Equal((18, false, "arm"), (renderer.SortingOrder, renderer.FlipX, renderer.Sprite!.Name));
        Assert.Null(Part(root, "figure").Owner.GetComponent<SpriteRenderer>());
    }

    [Fact]
    public void A_rig_facing_left_is_mirrored_in_its_pictures_places_and_turns()
    {
        var (root, animator, _) = Build(faceLeft: true);
        animator.SetBool("walk", true);
        Host.Step(1);

        var leg = Part(root, "figure/leg");
        Assert.True(leg.Owner.GetComponent<SpriteRenderer>()!.FlipX);
        // The rest place of 0.05 changes sign.
        Assert.Equal(-0.05f, leg.LocalPosition.X, 4);
        Assert.Equal("walk", animator.CurrentStateName);
        // The leg's curve starts at 20 and falls to 16 at frame 1, so mirrored it is between -20
        // and -16 early on. The bound of -15 leaves room for either frame; by frame 2 it would be
        // -12.
        Assert.True(leg.LocalRotation < -15f, $"a forward swing turns the other way when facing left, got {leg.LocalRotation}");
    }

    [Fact]
    public void An_attack_strikes_on_its_event_frame_and_leaves_no_pose_behind()
    {
        var (root, animator, strikes) = Build();
        // Clips run at 30 frames per second, so the event on frame 9 is due at 0.3 s.
        Assert.Equal(9 / 30f, RigAnimation.For(rig, false).AttackHitTime!.Value, 4);

        animator.SetTrigger("attack");
        // The strike must not come early: nothing after nine steps, exactly one on the tenth.
        Host.Step(9);
        Assert.Equal(0, strikes.Count);
        Host.Step(1);
        Assert.Equal(1, strikes.Count);
        // Makes 22 steps in total, past the 20 frames of the attack, so the unit is idle again.
        Host.Step(12);

        Assert.Equal("idle", animator.CurrentStateName);
        // The colour and the body's height of 0.4 must be back at their rest values, with nothing
        // left over from the earlier state.
        Assert.Equal(1f, Part(root, "figure/body/arm").Owner.GetComponent<SpriteRenderer>()!.Color.G);
        Assert.InRange(Part(root, "figure/body").LocalPosition.Y, 0.3999f, 0.4001f);
    }

    [Fact]
    public void Death_is_reached_from_any_state_and_a_late_hit_never_leaves_it()
    {
        var (root, animator, _) = Build();
        animator.SetBool("walk", true);
        Host.Step(3);

        animator.SetTrigger("death");
        // Both triggers are pending for the same step: death has to win, and the hit must not pull
        // the unit out of it afterwards.
        animator.SetTrigger("hit");
        // 40 steps outlast the 30-frame clip, so this also shows that the last pose, with zero
        // alpha, is held.
        Host.Step(40);

        Assert.Equal("death", animator.CurrentStateName);
        Assert.Equal(0f, Part(root, "figure/body").Owner.GetComponent<SpriteRenderer>()!.Color.A, 3);
    }

    [Fact]
    public void A_hit_flashes_then_returns_to_walking()
    {
        var (root, animator, _) = Build();
        animator.SetBool("walk", true);
        Host.Step(2);
        animator.SetTrigger("hit");
        Host.Step(1);

        Assert.Equal("hit", animator.CurrentStateName);
        // Green rises from 0.4 to 1 over 8 frames and is 0.475 at frame 1, so it stays below 0.6
        // only during the first frames.
        Assert.True(Part(root, "figure/leg").Owner.GetComponent<SpriteRenderer>()!.Color.G < 0.6f);
        // The hit clip is over by now, and the walk flag was never cleared, so the unit goes back
        // to walking and not to idle.
        Host.Step(10);
        Assert.Equal("walk", animator.CurrentStateName);
    }

    [Theory]
    [InlineData("clip a 10 loop\nleg q linear 0:0", 2, "unknown channel \"q\"")]
    [InlineData("clip a 10 loop\nleg r linear 0:0 12:1", 2, "outside clip \"a\"")]
    [InlineData("clip a 10 sometimes", 1, "\"loop\" or \"once\"")]
    [InlineData("leg r linear 0:0", 1, "inside a clip")]
    [InlineData("clip a 10 loop\nevent 11 Hit", 2, "outside clip")]
    public void A_clip_set_fault_names_the_file_and_line(string text, int line, string problem)
    {
        var error = Assert.Throws<ArtFormatException>(() => RigClipSet.Parse(text, "art/clips/bad.clips"));

        Assert.StartsWith($"art/clips/bad.clips:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Theory]
    [InlineData("art/clips/a.clips", "include b\nclip idle 10 loop\n", "art/clips/b.clips", "clip walk 10 loop\ninclude a\n", "art/clips/b.clips:2: ")]
    [InlineData("art/clips/a.clips", "include a\n", null, null, "art/clips/a.clips:1: ")]
    public void Clip_sets_that_include_each_other_are_refused_at_the_include_that_closes_the_loop(
        string first, string firstText, string? second, string? secondText, string where)
    {
        Assets.Write(first, firstText);
        if (second is not null) Assets.Write(second, secondText!);

        var error = Assert.Throws<ArtFormatException>(() => RigAnimation.LoadClipSet(first));

        Assert.StartsWith(where, error.Message);
        Assert.Contains("leads back", error.Message);
    }

    [Fact]
    public void A_clip_set_included_twice_over_gives_its_clips_to_both()
    {
        Assets.Write("art/clips/common.clips", "clip hit 8 once\nall cg linear 0:0.4 8:1\n");
        Assets.Write("art/clips/bow.clips", "include common\nclip attack 10 once\n");
        Assets.Write("art/clips/sword.clips", "include common\nclip attack 12 once\n");

        var bow = RigAnimation.LoadClipSet("art/clips/bow.clips");
        var sword = RigAnimation.LoadClipSet("art/clips/sword.clips");

        Assert.Equal((10, 12), (bow.Find("attack")!.Frames, sword.Find("attack")!.Frames));
        // Sharing a file is no loop. Both sets hold the very same clip object, so the common set
        // is read once and reused.
        Assert.Same(bow.Find("hit"), sword.Find("hit"));
    }

    [Fact]
    public void A_clip_moving_a_joint_the_rig_lacks_names_the_clip_line_unless_marked_optional()
    {
        var set = RigClipSet.Parse("clip idle 10 loop\ncape? r linear 0:0\ntail r linear 0:0", "art/clips/x.clips");

        var error = Assert.Throws<ArtFormatException>(() => RigAnimation.Build(rig, set, "controller c\nstate idle idle", "c.controller", false));

        Assert.StartsWith("art/clips/x.clips:3: ", error.Message);
        Assert.Contains("\"tail\"", error.Message);
    }

    [Theory]
    [InlineData("bool walk\nstate idle idle", 1, "starts with \"controller")]
    [InlineData("controller c\nstate idle nope", 2, "no clip \"nope\"")]
    [InlineData("controller c\nstate idle idle\ngo idle ghost when=x", 3, "unknown state \"ghost\"")]
    [InlineData("controller c\nstate idle idle\nstate walk idle\ngo idle walk when=walk\nbool run", 4, "unknown parameter \"walk\"")]
    [InlineData("controller c\ntrigger hit\nstate idle idle\nany idle when=!hit", 4, "trigger \"hit\" for false")]
    [InlineData("controller c\nstate idle idle\nany idle exit=1", 3, "has no condition")]
    [InlineData("controller c\nstate idle idle\ngo idle idle", 3, "needs when=")]
    public void A_controller_fault_names_the_file_and_line(string text, int line, string problem)
    {
        var clips = new Dictionary<string, AnimationClip> { ["idle"] = new("idle", 1, true) };

        // GetValueOrDefault returns null for a name it lacks, which is how the reader learns that
        // a clip is unknown.
        var error = Assert.Throws<ArtFormatException>(() => AnimatorControllerReader.Parse(text, "c.controller", clips.GetValueOrDefault));

        Assert.StartsWith($"c.controller:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_transition_may_name_a_state_and_a_parameter_written_below_it()
    {
        var clips = new Dictionary<string, AnimationClip> { ["idle"] = new("idle", 1, true) };

        var controller = AnimatorControllerReader.Parse("controller c\nstate idle idle\ngo idle hit when=done\nstate hit idle\nbool done",
            "c.controller", clips.GetValueOrDefault);

        Assert.Equal("hit", Assert.Single(controller.FindState("idle")!.Transitions).Destination);
    }

    [Fact]
    public void A_smooth_curve_eases_out_of_and_into_its_keys()
    {
        var curve = new KeyframeCurve(CurveInterpolation.Smooth, new Keyframe(0, 0), new Keyframe(1, 10));

        // Smooth follows 3t² - 2t³: at 0.25 that is 0.1875 - 0.03125 = 0.15625, times 10 is
        // 1.5625, where a straight line would give 2.5. These values are exact in binary, so no
        // tolerance is needed.
        Assert.Equal((5f, 1.5625f), (curve.Evaluate(0.5f), curve.Evaluate(0.25f)));
    }

    private sealed class StrikeCounter : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// Called through the event name written in the clip, so renaming it would break the link
        /// without a compile error.
        /// </summary>
        public void OnAttackHit() => Count++;
    }
}
