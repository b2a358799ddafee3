using LaneCross.Engine;

/// <summary>
/// The show and hide animation of overlays built on the kit's overlay shell: the panel pops up from nothing while
/// the dimming fades in, and shrinks away while it fades out; the end of the hide calls OnCloseAnimationFinish. It
/// plays on real time, so a stopped battle's pause menu and dialogs still open and close.
/// </summary>
public static class OverlayAnimation
{
    public const string ControllerName = "Overlay";
    public const float ShowSeconds = 0.2f;
    public const float HideSeconds = 0.15f;

    private const string Panel = "Panel";
    private const string Blocker = "Blocker";

    /// <summary>Puts the animator on an overlay's root; the root must hold the shell's "Panel" and "Blocker".</summary>
    public static Animator Attach(SceneObject overlay)
    {
        if (!AnimatorControllers.Exists(ControllerName)) AnimatorControllers.Register(ControllerName, Build);
        var animator = overlay.AddComponent<Animator>();
        animator.Controller = AnimatorControllers.Get(ControllerName);
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        return animator;
    }

    private static AnimatorController Build()
    {
        var controller = new AnimatorController(ControllerName)
            .AddTrigger(BaseOverlayComponent.ShowTrigger)
            .AddTrigger(BaseOverlayComponent.HideTrigger);
        controller.AddState("Hidden", null);
        controller.AddState("Show", ShowClip()).AddTransition("Shown").AfterExitTime();
        controller.AddState("Shown", Pose("Shown", 1f, UISkin.BlockerAlpha));
        controller.AddState("Hide", HideClip()).AddTransition("Hidden").AfterExitTime();
        controller.AddAnyStateTransition("Show").WhenTrigger(BaseOverlayComponent.ShowTrigger);
        controller.AddAnyStateTransition("Hide").WhenTrigger(BaseOverlayComponent.HideTrigger);
        return controller;
    }

    private static AnimationClip ShowClip()
    {
        var clip = new AnimationClip("Show", ShowSeconds);
        Scale(clip, new Keyframe(0f, 0.6f), new Keyframe(ShowSeconds * 0.7f, 1.04f), new Keyframe(ShowSeconds, 1f));
        clip.AddCurve(Blocker, AnimatedProperty.ColorA, CurveInterpolation.Linear, new Keyframe(0f, 0f), new Keyframe(ShowSeconds, UISkin.BlockerAlpha));
        return clip;
    }

    private static AnimationClip HideClip()
    {
        var clip = new AnimationClip("Hide", HideSeconds);
        Scale(clip, new Keyframe(0f, 1f), new Keyframe(HideSeconds, 0f));
        clip.AddCurve(Blocker, AnimatedProperty.ColorA, CurveInterpolation.Linear, new Keyframe(0f, UISkin.BlockerAlpha), new Keyframe(HideSeconds, 0f));
        clip.AddEvent(HideSeconds, nameof(BaseOverlayComponent.OnCloseAnimationFinish));
        return clip;
    }

    // Held at the end of the show, so the last frame of the pop is exactly the resting look.
    private static AnimationClip Pose(string name, float scale, float dim)
    {
        var clip = new AnimationClip(name, ShowSeconds);
        Scale(clip, new Keyframe(0f, scale));
        clip.AddCurve(Blocker, AnimatedProperty.ColorA, CurveInterpolation.Linear, new Keyframe(0f, dim));
        return clip;
    }

    private static void Scale(AnimationClip clip, params Keyframe[] keys)
    {
        clip.AddCurve(Panel, AnimatedProperty.LocalScaleX, CurveInterpolation.Linear, keys);
        clip.AddCurve(Panel, AnimatedProperty.LocalScaleY, CurveInterpolation.Linear, keys);
    }
}
