/*
 * Runs the layout check over small sample screens and compares the problems it returns with the
 * expected text. A controller declares the parts it needs as static fields holding a path and a
 * component type, and a layout builds the object tree and puts the controller on it. The check
 * joins the two: it builds the layouts among the given types and looks up each controller's paths
 * below the object carrying it. The good samples must give an empty list, the others an exact list
 * of messages.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI.Kit;

public sealed class ScreenLayoutCheckTests
{
    private sealed class CardController : Component
    {
        public static readonly Part<Text> Count = new("Frame/Count");
        private static readonly Part<Image> Picture = new("Frame/Picture");

        /// <summary>
        /// Throws if the check ever wakes the component, so a passing check shows that building a
        /// layout ran no callback here.
        /// </summary>
        protected internal override void Awake() => throw new InvalidOperationException($"{Picture} was looked up while checking.");
    }

    private sealed class CardLayout : IScreenLayout
    {
        public static SceneObject Build(SceneObject? parent)
        {
            var card = UIKit.Element(parent, "Card", Place.Sized(120, 160));
            // The children hang below Frame, which is why the controller's paths start with
            // "Frame/" and not with the card's own name.
            var frame = card.Image("Frame", Place.Stretch).SceneObject;
            frame.Image("Picture", Place.Fill(8, 8, 8, 40));
            frame.Label("Count", Place.BottomBand(30), "1");
            card.AddComponent<CardController>();
            return card;
        }
    }

    /// <summary>
    /// Declares a part for its subclasses. No layout adds this abstract type itself; it counts as
    /// placed when a derived controller such as OptionsController is on an object, and is reported
    /// when checked alone.
    /// </summary>
    private abstract class ClosableOverlay : Component
    {
        protected static readonly Part<Button> Close = new("Panel/Close");
    }

    private sealed class OptionsController : ClosableOverlay
    {
        private static readonly Part<Slider> Music = new("Panel/Music");
    }

    private sealed class OptionsLayout : IScreenLayout
    {
        public static SceneObject Build(SceneObject? parent)
        {
            var (root, panel) = UIKit.Overlay(parent, "Options", Place.Centre(0, 0, 700, 420));
            panel.Button("Close", Place.TopRight(-10, -10, 60, 60), "×");
            panel.Slider("Music", Place.Centre(0, 0, 400, 30));
            // The controller goes on the root, not the panel, so its paths begin with "Panel/".
            root.AddComponent<OptionsController>();
            return root;
        }
    }

    private sealed class DialogController : Component
    {
        /// <summary>
        /// Matches no child, since the layout names its label "Message"; the first expected report
        /// comes from this path.
        /// </summary>
        private static readonly Part<Text> Message = new("Panel/Mesage");
        /// <summary>
        /// The path resolves, but the object there is a button built without a caption and has no
        /// Text, which gives the second report.
        /// </summary>
        private static readonly Part<Text> Ok = new("Panel/OK");
    }

    private sealed class DialogLayout : IScreenLayout
    {
        public static SceneObject Build(SceneObject? parent)
        {
            var (root, panel) = UIKit.Overlay(parent, "Dialog", Place.Centre(0, 0, 600, 300));
            panel.Label("Message", Place.Fill(20, 20, 20, 100), "");
            panel.Button("OK", Place.Bottom(0, 20, 200, 80));
            root.AddComponent<DialogController>();
            return root;
        }
    }

    private sealed class UnusedController : Component
    {
        private static readonly Part<Button> Ok = new("OK");
    }

    private sealed class FailingLayout : IScreenLayout
    {
        /// <summary>
        /// The exception must come back as a reported problem carrying its message, not escape from
        /// the check.
        /// </summary>
        public static SceneObject Build(SceneObject? parent) => throw new InvalidOperationException("The panel picture is missing.");
    }

    private static class LoosePaths
    {
        public static readonly Part<Text> Name = new("Name");
    }

    [Fact]
    public void Layouts_that_hold_every_part_their_controllers_ask_for_pass_without_running_any_callback()
    {
        var problems = ScreenLayoutCheck.FindProblems(
            [typeof(CardController), typeof(CardLayout), typeof(ClosableOverlay), typeof(OptionsController), typeof(OptionsLayout)]);
        Assert.Empty(problems);
    }

    /// <summary>
    /// The lists are compared in order, so the two dialog reports must follow the order in which
    /// the controller declares its fields.
    /// </summary>
    [Theory]
    [InlineData(new[] { typeof(DialogLayout), typeof(DialogController) },
        "DialogLayout: Screen \"Dialog\" has no \"Panel/Mesage\" (asked for by DialogController): \"Panel\" has no child \"Mesage\".",
        "DialogLayout: Screen \"Dialog\" has \"Panel/OK\", but no Text on it (asked for by DialogController).")]
    [InlineData(new[] { typeof(UnusedController) }, "UnusedController declares parts, but no layout puts it on an object.")]
    [InlineData(new[] { typeof(ClosableOverlay) }, "ClosableOverlay declares parts, but no layout puts it on an object.")]
    [InlineData(new[] { typeof(FailingLayout) }, "FailingLayout failed to build: The panel picture is missing.")]
    [InlineData(new[] { typeof(LoosePaths) },
        "LoosePaths declares parts but is no component: parts are found below the object of the component declaring them.")]
    public void Each_fault_between_a_layout_and_its_controller_is_reported_by_name(Type[] types, params string[] expected)
    {
        Assert.Equal(expected, ScreenLayoutCheck.FindProblems(types));
    }
}
