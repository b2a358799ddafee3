/*
 * Exercises Templates.RegisterDefinitionsOnDemand, which makes a folder's template names known at
 * once and leaves the faults inside a file to surface at the first Templates.Get. Each test writes
 * definitions into the scratch folder or uses the fixtures, registers the folder, then asks for
 * templates and inspects the result or the exception. Together they fix what is kept between
 * calls: a failure stays, as the same exception, until the folder is registered again.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Definitions;

public sealed class DefinitionsOnDemandTests : DefinitionTestBed
{
    [Fact]
    public void A_folder_registered_on_demand_names_every_template_and_a_broken_one_fails_only_when_used()
    {
        Define("Prefabs/Test/Good", "FixtureLife\n  maxLife = 10\n");
        Define("Prefabs/Test/Broken", "FixtureLife\n  maxLif = 10\n");
        Define("Prefabs/Test/_Base", "FixtureLife\n");

        // Two, not three: _Base starts with an underscore and serves only as a base. Broken
        // counts, since its bad tunable is not noticed yet.
        Assert.Equal(2, Templates.RegisterDefinitionsOnDemand("Prefabs/Test"));

        // Names are sorted here, so the test does not depend on the order in which Templates.Paths
        // yields them.
        Assert.Equal(["Prefabs/Test/Broken", "Prefabs/Test/Good"], Templates.Paths.Order(StringComparer.Ordinal));
        Assert.Equal(10f, Templates.Get("Prefabs/Test/Good").GetComponent<FixtureLife>()!.maxLife);
        var error = Assert.Throws<DefinitionException>(() => Templates.Get("Prefabs/Test/Broken"));
        Assert.StartsWith("Prefabs/Test/Broken.txt:2: FixtureLife has no tunable \"maxLif\"", error.Message);
    }

    [Fact]
    public void A_broken_template_is_read_once_and_fails_every_use_with_that_error_until_registered_again()
    {
        Define("Prefabs/Test/Broken", "FixtureLife\n  maxLif = 10\n");
        Templates.RegisterDefinitionsOnDemand("Prefabs/Test");
        var first = Assert.Throws<DefinitionException>(() => Templates.Get("Prefabs/Test/Broken"));

        // Mended on disk: the kept failure shows the file was not read again.
        Define("Prefabs/Test/Broken", "FixtureLife\n  maxLife = 10\n");
        var again = Assert.Throws<DefinitionException>(() => Templates.Get("Prefabs/Test/Broken"));

        // The very same exception object, not an equal one, so the failure was stored rather than
        // produced again.
        Assert.Same(first, again);
        Assert.Equal(["Prefabs/Test/Broken"], Templates.Failures.Select(f => f.Key));
        // Registering again drops the stored failure, so the next Get reads the mended file and
        // Failures becomes empty.
        Templates.RegisterDefinitionsOnDemand("Prefabs/Test");
        Assert.Equal(10f, Templates.Get("Prefabs/Test/Broken").GetComponent<FixtureLife>()!.maxLife);
        Assert.Empty(Templates.Failures);
    }

    [Fact]
    public void A_unit_on_demand_is_laid_over_its_base_and_reaches_the_templates_it_names()
    {
        Templates.RegisterDefinitionsOnDemand("Prefabs/Effect");
        Templates.RegisterDefinitionsOnDemand("Prefabs/Unit");

        var unit = Templates.Get("Prefabs/Unit/ShieldSoldier");

        var life = unit.GetComponent<FixtureLife>()!;
        Assert.Equal((250f, 4f, "Player"), (life.maxLife, life.defense, unit.Tag));
        // The effect is the shared template object itself, not a copy made for this unit.
        Assert.Same(Templates.Get("Prefabs/Effect/Spark"), unit.GetComponent<FixtureAttack>()!.HitEffect);
    }

    [Fact]
    public void Templates_on_demand_that_name_each_other_in_a_loop_fail_instead_of_recursing()
    {
        // Egg needs Hen and Hen needs Egg. Building Egg asks for Hen, which asks for Egg while it
        // is still being built, and the message lists that chain.
        Define("Prefabs/Test/Egg", "FixtureAttack\n  HitEffect = template Prefabs/Test/Hen\n");
        Define("Prefabs/Test/Hen", "FixtureAttack\n  HitEffect = template Prefabs/Test/Egg\n");
        Templates.RegisterDefinitionsOnDemand("Prefabs/Test");

        var error = Assert.Throws<DefinitionException>(() => Templates.Get("Prefabs/Test/Egg"));

        Assert.Contains("refers back to itself (Prefabs/Test/Egg → Prefabs/Test/Hen → Prefabs/Test/Egg)", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_folder_is_refused_at_registration()
    {
        // Unlike a broken file, a missing folder fails right away, and the error carries the path
        // that was asked for.
        var error = Assert.Throws<ResourceException>(() => Templates.RegisterDefinitionsOnDemand("Prefabs/Nowhere"));

        Assert.Equal("Prefabs/Nowhere", error.ResourcePath);
    }
}
