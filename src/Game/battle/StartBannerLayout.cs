/*
 * Builds the banner's objects and its animator in code. Build makes the canvas, band and label,
 * then attaches the controller that Controller registers and Make assembles from the Hidden and
 * Play clips. The clips find their targets by the names "Band" and "Label", so a name changed in
 * Build must change in both clips.
 */
using LaneCross.Engine;

/// <summary>
/// The start banner: 「バトル開始！」 on a dark band across the screen. Its animator plays on real time (the battle is
/// stopped meanwhile): the band opens, the sound cue plays, the text holds, everything fades, and at the end the
/// banner calls the start of the battle and goes.
/// </summary>
public static class StartBannerLayout
{
    public const string CanvasName = "StartBanner";
    public const string AnimatedName = "StartText";
    public const string Caption = "バトル開始！";
    public const string ControllerName = "StartBanner";

    public const float CueAt = 0.1f;
    public const float Length = 1.6f;

    /// <summary>
    /// Returns the animated element, not the canvas around it: that element carries the Animator
    /// and the component whose methods the clip events name.
    /// </summary>
    public static SceneObject Build()
    {
        var canvas = UIKit.ScreenCanvas(CanvasName, 50);
        var banner = canvas.Element(AnimatedName, Place.Stretch);
        banner.Image("Band", Place.Centre(0, 40, 1136, 120), new Color(0.05f, 0.06f, 0.12f, 0.75f)).RaycastTarget = false;
        banner.Label("Label", Place.Centre(0, 40, 1000, 110), Caption, 72).Color = UISkin.Gold;
        var animator = banner.AddComponent<Animator>();
        animator.Controller = Controller();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        banner.AddComponent<GameStartAnimationController>();
        return banner;
    }

    private static AnimatorController Controller()
    {
        // A later banner finds the name already registered and skips registering it again.
        if (!AnimatorControllers.Exists(ControllerName)) AnimatorControllers.Register(ControllerName, Make);
        return AnimatorControllers.Get(ControllerName);
    }

    private static AnimatorController Make()
    {
        var controller = new AnimatorController(ControllerName).AddTrigger(GameManager.StartTrigger);
        controller.AddState("Waiting", Hidden());
        controller.AddState("Start", Play());
        // The trigger is the only way into "Start", and no transition leads out of it.
        controller.AddAnyStateTransition("Start").WhenTrigger(GameManager.StartTrigger);
        return controller;
    }

    private static AnimationClip Hidden()
    {
        // Holds both alphas at 0, since Build gives the band and the label visible colours.
        var clip = new AnimationClip("Waiting", 0.1f, loop: true);
        clip.AddCurve("Band", AnimatedProperty.ColorA, CurveInterpolation.Linear, new Keyframe(0f, 0f));
        clip.AddCurve("Label", AnimatedProperty.ColorA, CurveInterpolation.Linear, new Keyframe(0f, 0f));
        return clip;
    }

    private static AnimationClip Play()
    {
        var clip = new AnimationClip("Start", Length);
        clip.AddCurve("Band", AnimatedProperty.LocalScaleY, CurveInterpolation.Linear, new Keyframe(0f, 0f), new Keyframe(0.2f, 1f));
        // The 0.75 repeats the band's alpha from Build. The fade runs from 1.3 to 1.6, so at 1.45
        // the alpha is 0.375.
        clip.AddCurve("Band", AnimatedProperty.ColorA, CurveInterpolation.Linear,
            new Keyframe(0f, 0.75f), new Keyframe(1.3f, 0.75f), new Keyframe(Length, 0f));
        clip.AddCurve("Label", AnimatedProperty.LocalScaleX, CurveInterpolation.Linear,
            new Keyframe(0f, 1.6f), new Keyframe(0.25f, 1f));
        clip.AddCurve("Label", AnimatedProperty.LocalScaleY, CurveInterpolation.Linear,
            new Keyframe(0f, 1.6f), new Keyframe(0.25f, 1f));
        clip.AddCurve("Label", AnimatedProperty.ColorA, CurveInterpolation.Linear,
            new Keyframe(0f, 0f), new Keyframe(0.2f, 1f), new Keyframe(1.3f, 1f), new Keyframe(Length, 0f));
        clip.AddEvent(CueAt, nameof(GameStartAnimationController.OnPlayStartAnimationSE));
        // Fires at the time of the last alpha keys, when band and label have reached 0; a longer
        // fade needs a larger Length.
        clip.AddEvent(Length, nameof(GameStartAnimationController.OnFinishAnimation));
        return clip;
    }
}
