/*
 * Tests the Animator component inside a running scene. The host steps frames of 1/30 second, in
 * which animators advance, write curve values to transforms, colours and sprites, and call event
 * methods by name on the object's components. A test builds objects with an Animator and a
 * controller, steps the host, then reads the scene. xUnit makes a new instance per test, so each
 * has its own host, which Dispose closes. Expected frame numbers and values follow from the step
 * length.
 */
using System.Numerics;
using Xunit;

namespace LaneCross.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Receives clip events. The strings given to AddEvent have to match these method names, so
    /// renaming one breaks the tests that use it. Step notes the frame it was called in, and Cue
    /// notes the argument stored with the event.
    /// </summary>
    private sealed class EventLog : Component
    {
        public List<string> Calls { get; } = new();

        public void Step() => Calls.Add($"Step@{Time.FrameCount}");

        public void Cue(string name) => Calls.Add(name);
    }

    /// <summary>
    /// Destroys its own object from inside the event call, while the animation is still being
    /// advanced. The count can be read afterwards because the test keeps its own reference to the
    /// component.
    /// </summary>
    private sealed class SelfRemover : Component
    {
        public int Finished;

        public void FinishAnimation()
        {
            Finished++;
            SceneObject.Destroy(SceneObject);
        }
    }

    /// <summary>
    /// Carries a colour without being a renderer, which shows that colour curves reach a component
    /// through IAnimatedColor.
    /// </summary>
    private sealed class Tint : Component, IAnimatedColor
    {
        public Color Color { get; set; } = Color.White;
    }

    private sealed class AttackOnFrame : Component
    {
        /// <summary>
        /// -1 matches no frame, so nothing is triggered until a test sets a frame.
        /// </summary>
        public int Frame = -1;

        protected internal override void Update()
        {
            if (Time.FrameCount == Frame) GetComponent<Animator>()!.SetTrigger("attack");
        }
    }

    /// <summary>
    /// Wraps one clip in a controller whose single state bears the clip's name, so CurrentStateName
    /// can be compared with that name. Being the first state, it is also the one that plays from
    /// the start.
    /// </summary>
    private static Animator Animate(SceneObject target, AnimationClip clip, AnimatorUpdateMode mode = AnimatorUpdateMode.Normal)
    {
        var controller = new AnimatorController(clip.Name);
        controller.AddState(clip.Name, clip);
        var animator = target.AddComponent<Animator>();
        animator.Controller = controller;
        animator.UpdateMode = mode;
        return animator;
    }

    [Fact]
    public void Clip_events_reach_the_objects_components_once_per_loop_pass()
    {
        var unit = new SceneObject("unit");
        var log = unit.AddComponent<EventLog>();
        Animate(unit, new AnimationClip("walk", 0.5f, loop: true).AddEvent(0.25f, "Step"));

        host.StepSeconds(1.5f);

        // The event falls at 0.25, 0.75 and 1.25 seconds. The first frames at or past those times
        // are 8 (0.267), 23 (0.767) and 38 (1.267).
        Assert.Equal(["Step@8", "Step@23", "Step@38"], log.Calls);
    }

    [Fact]
    public void Steps_between_events_allocate_nothing_once_warmed_up()
    {
        var unit = new SceneObject("unit");
        unit.AddComponent<EventLog>();
        var clip = new AnimationClip("walk", 1f, loop: true)
            .AddCurve("", AnimatedProperty.LocalPositionX, CurveInterpolation.Linear, new Keyframe(0f, 0f), new Keyframe(1f, 1f))
            .AddEvent(0f, "Step");
        var controller = new AnimatorController("unit");
        controller.AddBool("moving", true).AddTrigger("hit");
        controller.AddState("walk", clip).AddTransition("idle").When("moving", false);
        controller.AddState("idle", null);
        controller.AddAnyStateTransition("walk").WhenTrigger("hit").AllowTransitionToSelf(false);
        unit.AddComponent<Animator>().Controller = controller;
        // 31 steps play 1.033 seconds, so the loop has wrapped once and Step has fired at 0 and at
        // 1.0. The 20 measured steps end at 1.7 and contain no event, which matters because the
        // handler itself allocates a string.
        host.Step(31);

        // This counter covers the current thread, so the result means something as long as the
        // host steps on the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 51 steps make 1.7 seconds, which is 0.7 into the second pass. This shows that the
        // measured steps did move the object and were not free because nothing ran.
        Assert.Equal(0.7f, unit.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void An_event_argument_is_passed_to_the_handler()
    {
        var unit = new SceneObject("unit");
        var log = unit.AddComponent<EventLog>();
        Animate(unit, new AnimationClip("cue", 1f).AddEvent(0.1f, "Cue", "start"));

        // Five steps reach 0.167 seconds, past the event at 0.1.
        host.Step(5);

        Assert.Equal(["start"], log.Calls);
    }

    [Fact]
    public void Unscaled_mode_plays_at_time_scale_zero_while_normal_mode_freezes()
    {
        var clip = new AnimationClip("banner", 1f).AddCurve("", AnimatedProperty.LocalPositionX, CurveInterpolation.Linear, new(0f, 0f), new(1f, 100f));
        var banner = new SceneObject("banner");
        var unit = new SceneObject("unit");
        Animate(banner, clip, AnimatorUpdateMode.UnscaledTime);
        var frozen = Animate(unit, clip);
        // Both objects play the same clip and differ in update mode. The 15 steps that follow
        // cover half of the clip in unscaled time, hence 50 for the banner.
        Time.Scale = 0f;

        host.StepSeconds(0.5f);

        Assert.Equal(50f, banner.Transform.LocalPosition.X, 3);
        Assert.Equal(0f, unit.Transform.LocalPosition.X, 3);
        Assert.Equal(0f, frozen.NormalizedTime);
    }

    [Fact]
    public void Curves_drive_a_child_path_a_tint_and_an_interface_elements_anchored_position()
    {
        // With rect: true the root has a RectTransform, and the LocalPositionY curve shows up in
        // its AnchoredPosition.
        var root = new SceneObject("fx", rect: true);
        var child = new SceneObject("Body", root.Transform);
        var tint = child.AddComponent<Tint>();
        var clip = new AnimationClip("fx", 1f)
            .AddCurve("", AnimatedProperty.LocalPositionY, CurveInterpolation.Linear, new(0f, 0f), new(1f, 30f))
            .AddCurve("Body", AnimatedProperty.LocalScaleX, CurveInterpolation.Step, new(0f, 1f), new(0.5f, 2f))
            .AddCurve("Body", AnimatedProperty.RotationZ, CurveInterpolation.Linear, new(0f, 0f), new(1f, 90f))
            .AddCurve("Body", AnimatedProperty.ColorA, CurveInterpolation.Linear, new(0f, 1f), new(1f, 0f));
        Animate(root, clip);

        host.StepSeconds(0.5f);

        Assert.Equal(15f, root.RectTransform!.AnchoredPosition.Y, 3);
        Assert.Equal(2f, child.Transform.LocalScale.X, 3);
        Assert.Equal(45f, child.Transform.LocalRotation, 3);
        Assert.Equal(0.5f, tint.Color.A, 3);
        // The clip has a curve for alpha but none for red, so red has to keep the value Tint
        // started with.
        Assert.Equal(1f, tint.Color.R);
    }

    [Fact]
    public void Sprite_frames_flip_the_renderers_picture_and_colour_curves_fade_it()
    {
        var sheet = new Texture("Textures/unit", null, 64, 32);
        var frames = Enumerable.Range(0, 4).Select(i => new Sprite(sheet, new PixelRect(i * 16, 0, 16, 32), new Vector2(0.5f, 0f), name: $"walk{i}")).ToArray();
        var unit = new SceneObject("unit");
        var body = new SceneObject("Body", unit.Transform);
        var renderer = body.AddComponent<SpriteRenderer>();
        var clip = new AnimationClip("walk", 0.4f, loop: true)
            .AddSpriteSequence("Body", 0.1f, frames)
            .AddCurve("Body", AnimatedProperty.ColorA, CurveInterpolation.Linear, new(0f, 1f), new(0.4f, 0.2f));
        Animate(unit, clip);

        // 4 steps are 0.133 seconds, inside the second 0.1 second picture. Alpha falls by 0.8 over
        // 0.4 seconds and has lost a third of that, leaving about 0.733.
        host.Step(4);
        Assert.Equal("walk1", renderer.Sprite?.Name);
        Assert.Equal(1f - 0.8f * (4f / 30f) / 0.4f, renderer.Color.A, 3);

        // 12 steps in total make 0.4 seconds, the full length, so the loop is back at its first
        // picture.
        host.Step(8);
        Assert.Equal("walk0", renderer.Sprite?.Name);
    }

    [Fact]
    public void A_sprite_track_holds_its_first_frame_before_it_starts()
    {
        var sheet = new Texture("Textures/fx", null, 32, 16);
        var a = new Sprite(sheet, new PixelRect(0, 0, 16, 16), Vector2.Zero, name: "a");
        var b = new Sprite(sheet, new PixelRect(16, 0, 16, 16), Vector2.Zero, name: "b");
        // The keys are given in reverse, so the track has to put them in time order. At 0 no key
        // has been reached yet, and the earliest one, a, is held.
        var track = new SpriteTrack("", new SpriteKeyframe(0.5f, b), new SpriteKeyframe(0.2f, a));

        Assert.Same(a, track.Evaluate(0f));
        Assert.Same(a, track.Evaluate(0.49f));
        Assert.Same(b, track.Evaluate(0.5f));
    }

    [Fact]
    public void A_trigger_set_in_update_switches_the_state_in_the_same_frame()
    {
        var controller = new AnimatorController("Unit").AddTrigger("attack");
        controller.AddState("idle", new AnimationClip("idle", 1f, loop: true));
        controller.AddState("attack", new AnimationClip("attack", 0.5f)).AddTransition("idle").AfterExitTime();
        controller.AddAnyStateTransition("attack").WhenTrigger("attack");
        var unit = new SceneObject("unit");
        var animator = unit.AddComponent<Animator>();
        animator.Controller = controller;
        unit.AddComponent<AttackOnFrame>().Frame = 3;

        // The third step is frame 3, in which AttackOnFrame sets the trigger. The state has
        // changed by the end of that step because animators advance after Update; the other order
        // would delay the switch by a frame.
        host.Step(3);
        Assert.Equal("attack", animator.CurrentStateName);
        Assert.False(animator.GetBool("attack"));

        // State time is 0 at the end of frame 3, and 15 more steps reach the 0.5 second end, where
        // the exit time leads back to idle.
        host.StepSeconds(0.5f);
        Assert.Equal("idle", animator.CurrentStateName);
    }

    [Fact]
    public void An_event_that_removes_its_object_ends_the_animation_quietly()
    {
        var effect = new SceneObject("effect");
        var remover = effect.AddComponent<SelfRemover>();
        // Left alone, this loop would reach its end five times in the second played, so a count of
        // 1 shows that the destruction stopped it.
        Animate(effect, new AnimationClip("fx", 0.2f, loop: true).AddEvent(0.2f, "FinishAnimation"));

        host.StepSeconds(1f);

        Assert.Equal(1, remover.Finished);
        Assert.True(effect.IsDestroyed);
        // The system must let go of the animator too, or it would keep a destroyed object among
        // those it advances.
        Assert.Equal(0, host.World.FindSystem<AnimatorSystem>()!.Count);
    }

    [Fact]
    public void A_template_copy_starts_in_the_default_state_of_its_own()
    {
        var controller = new AnimatorController().AddBool("walk");
        // The transition names walk before that state is added, which works because targets are
        // looked up by name later.
        controller.AddState("idle", null).AddTransition("walk").When("walk");
        controller.AddState("walk", new AnimationClip("walk", 1f, loop: true));
        var template = Templates.BuildDetached(() =>
        {
            var o = new SceneObject("unit");
            o.AddComponent<Animator>().Controller = controller;
            return o;
        });
        var first = SceneObject.Instantiate(template).GetComponent<Animator>()!;
        var second = SceneObject.Instantiate(template).GetComponent<Animator>()!;

        // The template was given one controller, yet setting the bool on one copy must not show in
        // the other, so parameter values and the current state belong to the Animator.
        first.SetBool("walk", true);
        host.Step();

        Assert.Equal("walk", first.CurrentStateName);
        Assert.Equal("idle", second.CurrentStateName);
        Assert.False(second.GetBool("walk"));
    }

    /// <summary>
    /// Builds a controller that rests in idle until attack is triggered, then turns the child named
    /// Arm from 0 to 90 degrees in 0.2 seconds and returns. The object it is used on needs such a
    /// child for the movement to be seen.
    /// </summary>
    private static AnimatorController Swinging()
    {
        var controller = new AnimatorController("swing").AddTrigger("attack");
        controller.AddState("idle", new AnimationClip("idle", 1f, loop: true)).AddTransition("attack").WhenTrigger("attack");
        controller.AddState("attack", new AnimationClip("attack", 0.2f)
            .AddCurve("Arm", AnimatedProperty.RotationZ, CurveInterpolation.Linear, new(0f, 0f), new(0.2f, 90f)))
            .AddTransition("idle").AfterExitTime(1f);
        return controller;
    }

    [Fact]
    public void A_copy_of_a_template_whose_builder_set_a_parameter_moves_its_own_parts()
    {
        var template = Templates.BuildDetached(() =>
        {
            var o = new SceneObject("unit");
            new SceneObject("Arm", o.Transform);
            var animator = o.AddComponent<Animator>();
            animator.Controller = Swinging();
            // This uses the template's animator before it is copied, so anything it has tied to
            // the template's own Arm must not carry over to the copy.
            animator.SetTrigger("attack");
            return o;
        });
        var copy = SceneObject.Instantiate(template);
        copy.GetComponent<Animator>()!.SetTrigger("attack");

        // The first of the 3 steps enters attack at time 0; the other two play 0.067 seconds,
        // turning the arm about 30 degrees. The swing is still running when it is read.
        host.StepSeconds(0.1f);

        Assert.True(copy.Transform.Find("Arm")!.LocalRotation > 0f);
        Assert.Equal(0f, template.Transform.Find("Arm")!.LocalRotation);
    }

    [Fact]
    public void Entering_a_state_for_the_first_time_mid_battle_allocates_nothing()
    {
        var unit = new SceneObject("unit");
        new SceneObject("Arm", unit.Transform);
        var animator = unit.AddComponent<Animator>();
        animator.Controller = Swinging();
        // These steps warm up the host but stay in idle, so attack is entered for the first time
        // inside the measured part.
        host.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetTrigger("attack");
        host.Step(3);
        // Taken before Find and the assertions run, so what they allocate is not counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(unit.Transform.Find("Arm")!.LocalRotation > 0f);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_missing_parameter_or_state_is_logged_once_and_ignored()
    {
        var warnings = new List<string>();
        void Sink(LogLevel level, string message)
        {
            if (level == LogLevel.Warning) warnings.Add(message);
        }
        // The sink is registered on the static Log, outside this test's host, so the finally block
        // removes it even when an assertion fails.
        Log.AddSink(Sink);
        try
        {
            var unit = new SceneObject("Knight");
            var animator = Animate(unit, new AnimationClip("idle", 1f));
            animator.SetBool("walk", true);
            animator.SetBool("walk", true);
            animator.Play("fly");

            // The two equal SetBool calls give one warning between them, and Play gives the other.
            Assert.Equal(2, warnings.Count);
            Assert.Contains("\"walk\"", warnings[0]);
            Assert.Contains("Knight", warnings[0]);
            Assert.Equal("idle", animator.CurrentStateName);
        }
        finally
        {
            Log.RemoveSink(Sink);
        }
    }

    [Fact]
    public void Speed_zero_holds_the_pose_and_speed_two_plays_twice_as_fast()
    {
        var clip = new AnimationClip("move", 2f).AddCurve("", AnimatedProperty.LocalPositionX, CurveInterpolation.Linear, new(0f, 0f), new(2f, 2f));
        var fast = new SceneObject("fast");
        var held = new SceneObject("held");
        Animate(fast, clip).Speed = 2f;
        Animate(held, clip).Speed = 0f;

        // At speed 2, half a second plays 1 second of the clip, where the curve has the value 1.
        host.StepSeconds(0.5f);

        Assert.Equal(1f, fast.Transform.LocalPosition.X, 3);
        Assert.Equal(Vector3.Zero, held.Transform.LocalPosition);
    }
}
