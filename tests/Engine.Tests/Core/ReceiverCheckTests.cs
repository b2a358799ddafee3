/*
 * Checks that broken name-based links are found when a template is built and not when the message
 * is finally sent. Two sources of names are covered: events on animation clips, and messages a
 * component declares with the SendsMessage attribute. Templates.Get turns problems into an
 * exception, while TemplateChecks.Problems returns them as a list for a template already built. In
 * both cases only components on the sender's own object count as receivers.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.Core;

/// <summary>Names that must exist: a template whose events or declared messages reach nobody fails its first build.</summary>
public sealed class ReceiverCheckTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Overlay : Component
    {
        public int closed;

        public void OnCloseAnimationFinish() => closed++;
    }

    /// <summary>
    /// Makes a controller with a single default state, whose clip calls the named method at 0.3 s,
    /// the very end of its length.
    /// </summary>
    private static AnimatorController Fading(string eventName)
    {
        var controller = new AnimatorController("Overlay");
        controller.AddState("hide", new AnimationClip("hide", 0.3f).AddEvent(0.3f, eventName));
        controller.SetDefaultState("hide");
        return controller;
    }

    /// <summary>
    /// The receiver sits on the root and the animator on its child, so an event of this animator
    /// finds no receiver on its own object.
    /// </summary>
    private static SceneObject OverlayWithEvent(string eventName)
    {
        var root = new SceneObject("Dialog");
        root.AddComponent<Overlay>();
        new SceneObject("Frame", root.Transform).AddComponent<Animator>().Controller = Fading(eventName);
        return root;
    }

    [Fact]
    public void An_animation_event_nobody_receives_fails_the_first_build_naming_clip_controller_object_and_method()
    {
        Templates.Register("Tests/Receivers/Misspelt", () =>
        {
            var root = OverlayWithEvent("OnCloseAnimationFinsh");
            // A second animator on the root carries the same misspelt name, so one build has two
            // faults. Both must appear in the one exception.
            root.AddComponent<Animator>().Controller = Fading("OnCloseAnimationFinsh");
            return root;
        });

        // Register accepted the builder without complaint; the failure comes only here, when the
        // template is first asked for and built.
        var error = Assert.Throws<TemplateException>(() => Templates.Get("Tests/Receivers/Misspelt"));

        Assert.Contains("Template \"Tests/Receivers/Misspelt\"", error.Message);
        Assert.Contains("the animation \"hide\" of controller \"Overlay\" on \"Dialog\" calls \"OnCloseAnimationFinsh\", which no component of \"Dialog\" receives", error.Message);
        Assert.Contains("on \"Dialog/Frame\" calls \"OnCloseAnimationFinsh\"", error.Message); // its own object only, never a parent's
    }

    [Fact]
    public void An_animation_event_received_on_the_animators_object_passes()
    {
        Templates.Register("Tests/Receivers/Right", () =>
        {
            var root = new SceneObject("Dialog");
            root.AddComponent<Overlay>();
            // Here animator and receiver share one object, and nameof keeps the event name equal
            // to the method's name if it is renamed.
            root.AddComponent<Animator>().Controller = Fading(nameof(Overlay.OnCloseAnimationFinish));
            return root;
        });

        Assert.Empty(TemplateChecks.Problems(Templates.Get("Tests/Receivers/Right")));
    }

    /// <summary>
    /// When names a bool member of the component itself, which may be private. OnShot needs a
    /// receiver only while IsArcher is true, that is for kind 3; OnAttack has no condition and
    /// needs one in each case.
    /// </summary>
    [SendsMessage("OnShot", When = nameof(IsArcher))]
    [SendsMessage("OnAttack")]
    private sealed class Attacker : Component
    {
        public int kind;

        private bool IsArcher => kind == 3;
    }

    private sealed class Melee : Component
    {
        public void OnAttack() { }
    }

    private sealed class Shot : Component
    {
        public void OnShot(int sound) { }
    }

    /// <summary>
    /// Kind 0 without Melee lacks only OnAttack, since the OnShot condition is false. Adding Melee
    /// clears that. Kind 3 with Melee makes OnShot required, and the Shot on the child does not
    /// satisfy it.
    /// </summary>
    public static TheoryData<int, bool, string[]> Declared => new()
    {
        { 0, false, ["Attacker on \"Unit\" sends \"OnAttack\", which no component of \"Unit\" receives"] },
        { 0, true, [] },
        { 3, true, ["Attacker on \"Unit\" sends \"OnShot\", which no component of \"Unit\" receives"] },
    };

    [Theory]
    [MemberData(nameof(Declared))]
    public void A_declared_message_needs_a_receiver_on_the_senders_object_while_its_condition_holds(int kind, bool melee, string[] expected)
    {
        var unit = Templates.BuildDetached(() =>
        {
            var root = new SceneObject("Unit");
            root.AddComponent<Attacker>().kind = kind;
            if (melee) root.AddComponent<Melee>();
            // A handler for OnShot does exist, but on a child object. It is there to show that
            // children are not searched.
            new SceneObject("Muzzle", root.Transform).AddComponent<Shot>();
            return root;
        });

        Assert.Equal(expected, TemplateChecks.Problems(unit));
    }

    /// <summary>
    /// The condition deliberately matches no member, so the check cannot decide whether the message
    /// is needed.
    /// </summary>
    [SendsMessage("OnShot", When = "IsArcer")]
    private sealed class Misconditioned : Component
    {
    }

    [Fact]
    public void A_condition_that_names_no_bool_member_is_reported()
    {
        var unit = Templates.BuildDetached(() =>
        {
            var root = new SceneObject("Unit");
            root.AddComponent<Misconditioned>();
            return root;
        });

        // Assert.Single also requires this to be the only problem: the missing OnShot receiver is
        // not reported beside the bad condition.
        Assert.Contains("\"IsArcer\", which is no bool field, property or method", Assert.Single(TemplateChecks.Problems(unit)));
    }
}
