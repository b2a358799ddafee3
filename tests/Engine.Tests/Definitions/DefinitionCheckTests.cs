/*
 * Runs DefinitionCheck.Run over folders of definition files and compares the problems it returns,
 * as text, with the exact messages expected. The scratch assets folder and registered types come
 * from DefinitionTestBed, so a test only adds the broken files it needs through Define. The cases
 * cover the fixtures, which give no problems, faults in a file's text or values, an animation
 * event without a receiver, and a folder that holds nothing.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Definitions;

public sealed class DefinitionCheckTests : DefinitionTestBed
{
    [Fact]
    public void The_fixture_definitions_pass_the_check()
    {
        Assert.Empty(DefinitionCheck.Run("Prefabs"));
    }

    [Fact]
    public void The_check_reports_what_loading_and_building_would_each_find_without_registering_anything()
    {
        // One leading space instead of two. The underscore keeps a file from becoming a template,
        // but the check still reads it.
        Define("Prefabs/Check/_Unused", "FixtureLife\n maxLife = 1\n");
        Define("Prefabs/Check/Effectless", "FixtureAttack\n  HitEffect = template Prefabs/Effect/Gone\n  se = Hit\n");
        // Two faults in one file, both expected below, so the check must carry on after the first.
        Define("Prefabs/Check/Heavy", "FixtureStrict\n  Mass = 0\nAnimator\n  Controller = Nobody\n");
        Define("Prefabs/Check/Typo", "FixtureLife\n  maxlife = 3\n");
        Define("Prefabs/Check/Fine", "FixtureAttack\n  HitEffect = template Prefabs/Effect/Spark\n");

        var problems = DefinitionCheck.Run("Prefabs/Check").Select(p => p.ToString()).ToList();

        // Problems come in ordinal path order, not in the order written: '_' sorts after the
        // capital letters, so _Unused is last.
        Assert.Equal(
            [
                "Prefabs/Check/Effectless.txt:2: FixtureAttack.HitEffect: no template is registered as \"Prefabs/Effect/Gone\"",
                "Prefabs/Check/Heavy.txt:2: FixtureStrict.Mass: Mass must be positive. (Parameter 'value')\nActual value was 0.",
                "Prefabs/Check/Heavy.txt:4: Animator.Controller: no animation set is registered as \"Nobody\"",
                "Prefabs/Check/Typo.txt:2: FixtureLife has no tunable \"maxlife\"; did you mean \"maxLife\"?",
                "Prefabs/Check/_Unused.txt:2: indented by 1 space; indent by two spaces per level",
            ],
            problems);
        // Fine has no fault, so only the check's own restraint keeps it from being registered.
        Assert.False(Templates.Exists("Prefabs/Check/Fine"));
    }

    [Fact]
    public void The_check_reports_what_a_first_build_refuses_an_event_nobody_receives()
    {
        AnimatorControllers.Register("Evented", () =>
        {
            var controller = new AnimatorController("Evented");
            // The clip calls OnHitFrame at 0.2 of its 0.5 seconds, and neither FixtureLife nor
            // Animator receives it.
            controller.AddState("hit", new AnimationClip("hit", 0.5f).AddEvent(0.2f, "OnHitFrame"));
            return controller.SetDefaultState("hit");
        });
        Define("Prefabs/Names/Silent", "FixtureLife\nAnimator\n  Controller = Evented\n");

        var problem = Assert.Single(DefinitionCheck.Run("Prefabs/Names")).ToString();

        Assert.Equal("Prefabs/Names/Silent.txt: the animation \"hit\" of controller \"Evented\" on \"Silent\" calls \"OnHitFrame\", "
            + "which no component of \"Silent\" receives", problem);
    }

    [Fact]
    public void A_folder_without_definitions_has_nothing_to_report()
    {
        // An absent folder gives an empty result here, whereas RegisterDefinitionsOnDemand throws
        // for one.
        Assert.Empty(DefinitionCheck.Run("Prefabs/Nowhere"));
    }
}
