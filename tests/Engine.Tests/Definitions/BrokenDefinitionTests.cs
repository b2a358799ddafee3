/*
 * Pins the errors that template definitions give when their text is wrong, including file, line
 * and suggested spelling. Define, from the test bed, supplies a definition's text under a path,
 * and Templates.RegisterDefinitions then reads a folder of them. Faults visible in the text or its
 * bases fail at registration, gathered into one DefinitionException that leaves nothing
 * registered. Faults that depend on other templates, on animation sets or on a component accepting
 * a value appear only when Templates.Get builds the template. Most messages are compared word for
 * word, so rewording one in the engine means changing it here too.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Definitions;

public sealed class BrokenDefinitionTests : DefinitionTestBed
{
    /// <summary>
    /// Messages name the file with its .txt ending, while Define and Templates use the same path
    /// without it.
    /// </summary>
    private const string File = "Prefabs/Test/Broken.txt";

    public static TheoryData<string, string, string> Cases => new()
    {
        { "unknown component", "FixtureLif\n", "1: unknown component \"FixtureLif\"; did you mean \"FixtureLife\"?" },
        { "misspelt tunable", "FixtureLife\n  maxLif = 3\n", "2: FixtureLife has no tunable \"maxLif\"; did you mean \"maxLife\"?" },
        { "tunable in the wrong case", "FixtureLife\n  MaxLife = 3\n", "2: FixtureLife has no tunable \"MaxLife\"; did you mean \"maxLife\"?" },
        { "text for a number", "FixtureLife\n  maxLife = lots\n", "2: FixtureLife.maxLife: \"lots\" is not a number" },
        { "decimal comma", "FixtureLife\n  maxLife = 1,5\n", "2: FixtureLife.maxLife: \"1,5\" is not a number (decimals are written with a point: 1.5)" },
        { "not a number", "FixtureLife\n  maxLife = NaN\n", "2: FixtureLife.maxLife: \"NaN\" is not a finite number" },
        { "infinity", "FixtureLife\n  maxLife = -Infinity\n", "2: FixtureLife.maxLife: \"-Infinity\" is not a finite number" },
        { "beyond a float", "FixtureLife\n  maxLife = 1e39\n", "2: FixtureLife.maxLife: \"1e39\" is not a finite number" },
        { "fraction for a whole number", "FixtureAttack\n  soundChannel = 1.5\n", "2: FixtureAttack.soundChannel: \"1.5\" is not a whole number from -2147483648 to 2147483647" },
        { "enum by number", "FixtureAttack\n  se = 16\n", "2: FixtureAttack.se: \"16\" is not a FixtureSound name; enums are written by name: \"SwordHit\"" },
        { "misspelt enum", "FixtureAttack\n  se = SwordHt\n", "2: FixtureAttack.se: \"SwordHt\" is not a FixtureSound name; did you mean \"SwordHit\"?" },
        { "yes for a bool", "BoxCollider2D\n  IsTrigger = yes\n", "2: BoxCollider2D.IsTrigger: \"yes\" is not true or false" },
        { "short vector", "BoxCollider2D\n  Size = 1\n", "2: BoxCollider2D.Size: \"1\" is not a Vector2: write 2 numbers separated by commas" },
        { "bad colour", "FixtureCard\n  healColor = #GG0000\n", "2: FixtureCard.healColor: \"#GG0000\" is not a colour" },
        { "colour beyond 1", "FixtureCard\n  healColor = 0, 255, 0\n", "2: FixtureCard.healColor: \"0, 255, 0\": colour channels go from 0 to 1" },
        { "missing picture", "FixtureCard\n  card = Textures/card/nobody\n", "2: FixtureCard.card: no picture \"Textures/card/nobody\" in the assets (looked for Textures/card/nobody.png and the art indexes)" },
        { "text file for a picture", "FixtureCard\n  card = Prefabs/Unit/Archer.txt\n", "2: FixtureCard.card: \"Prefabs/Unit/Archer.txt\" is not a picture; pictures are .png files" },
        { "duplicate field", "FixtureLife\n  maxLife = 1\n  maxLife = 2\n", "3: FixtureLife.maxLife is set twice (first on line 2)" },
        { "duplicate component", "FixtureLife\nBoxCollider2D\nFixtureLife\n", "3: component FixtureLife is written twice on this object (first on line 1)" },
        { "one component under two names", "BoxCollider2D\nLaneCross.Engine.BoxCollider2D\n", "2: component LaneCross.Engine.BoxCollider2D is written twice on this object (first on line 1)" },
        { "duplicate child", "object A\nobject A\n", "2: object \"A\" is written twice here (first on line 1)" },
        { "tab indentation", "FixtureLife\n\tmaxLife = 1\n", "2: indented with a tab; indent by two spaces per level" },
        { "odd indentation", "FixtureLife\n   maxLife = 1\n", "2: indented by 3 spaces; indent by two spaces per level" },
        { "indented too deep", "FixtureLife\n    maxLife = 1\n", "2: indented by 4 spaces, deeper than its block (2)" },
        { "indented under a setting", "tag = Player\n  FixtureLife\n", "2: indented by 2 spaces, deeper than its block (0)" },
        { "component inside a component", "FixtureLife\n  BoxCollider2D\n", "2: \"BoxCollider2D\" inside component FixtureLife: a component holds only \"field = value\" lines" },
        { "unreadable line", "FixtureLife is strong\n", "1: cannot read \"FixtureLife is strong\"" },
        { "unknown layer", "layer = DefinitionPlayr\n", "1: layer: no layer is named \"DefinitionPlayr\"; did you mean \"DefinitionPlayer\"?" },
        { "unknown object property", "tga = Player\n", "1: unknown object property \"tga\"; did you mean \"tag\"?" },
        { "name of a child", "object A\n  name = B\n", "2: a child's name is the one on its \"object\" line" },
        { "reference without a path", "FixtureAttack\n  range = AttackRange\n", "2: FixtureAttack.range: \"AttackRange\" is not a reference" },
        { "reference to a missing object", "FixtureAttack\n  range = /AttackRang\nobject AttackRange\n  BoxCollider2D\n", "2: FixtureAttack.range: this template has no object \"/AttackRang\" (/ has no child \"AttackRang\"; did you mean \"AttackRange\"?)" },
        { "reference to a missing component", "FixtureAttack\n  range = /\n", "2: FixtureAttack.range: / has no BoxCollider2D" },
        { "component named for an object field", "FixtureKinds\n  mouth = /:FixtureKinds\n", "2: FixtureKinds.mouth takes an object, not a component" },
        { "template for a transform", "FixtureKinds\n  mouth = template Prefabs/Weapon/Arrow\n", "2: FixtureKinds.mouth: a transform cannot come from another template" },
        { "template path outside the assets", "FixtureAttack\n  HitEffect = template ../Effect\n", "2: FixtureAttack.HitEffect: Resource path \"../Effect\" is refused" },
        { "field of an unwritable type", "FixtureCallback\n  onHit = Explode\n", "2: FixtureCallback.onHit: a field of type Action cannot be set by a definition" },
        { "abstract component", "FixtureAbstract\n", "1: component FixtureAbstract cannot be made by a definition: it is abstract" },
        { "list on one line", "FixtureKinds\n  voices = Hit\n", "2: FixtureKinds.voices is a list: write \"voices =\" and a \"- item\" line for each element under it" },
        { "bad list item", "FixtureKinds\n  voices =\n    - Hit\n    Swim\n", "4: expected a list item \"- value\" under voices" },
        { "bad value in a list", "FixtureKinds\n  orders =\n    - 1\n    - two\n", "4: FixtureKinds.orders: \"two\" is not a whole number" },
        { "items for a single value", "FixtureLife\n  maxLife =\n    - 3\n", "2: FixtureLife.maxLife is not a list" },
        { "empty number", "FixtureLife\n  maxLife =\n", "2: FixtureLife.maxLife: \"\" is not a number" },
        { "text block for a number", "FixtureLife\n  maxLife = |\n    12\n", "2: FixtureLife.maxLife: only text takes a \"|\" block" },
        { "unclosed quote", "FixtureCard\n  unitName = \"盾兵\n", "2: FixtureCard.unitName: the quoted text \"盾兵 has no closing quote" },
        { "missing base", "base = Prefabs/Test/_Nobody\n", "1: base: there is no definition \"Prefabs/Test/_Nobody\" (Prefabs/Test/_Nobody.txt)" },
        { "base after other lines", "tag = Player\nbase = Prefabs/Unit/_Soldier\n", "2: \"base = …\" must be the first line of the file" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_broken_definition_fails_naming_its_file_line_and_name(string fault, string text, string expected)
    {
        Define("Prefabs/Test/Broken", text);

        // The folder is registered, not the single file, and the error must come from this call,
        // before anyone asks for the template.
        var error = Assert.Throws<DefinitionException>(() => Templates.RegisterDefinitions("Prefabs/Test"));

        // The file name and colon are put in front of the row's text, giving for example
        // "Prefabs/Test/Broken.txt:1: unknown component". Contains allows for text around it, and
        // the ordinal comparison ignores the machine's culture. The label and the whole message
        // are printed on failure, so a changed wording can be read straight from the test output.
        Assert.True(error.Message.Contains($"{File}:{expected}", StringComparison.Ordinal), $"{fault}: got\n{error.Message}");
        // A refused definition must not be left behind half registered.
        Assert.False(Templates.Exists("Prefabs/Test/Broken"));
    }

    [Fact]
    public void Every_problem_of_a_folder_is_reported_at_once_and_nothing_is_registered()
    {
        // Good has no fault of its own. It is here to show that a single bad neighbour keeps the
        // whole folder from being registered.
        Define("Prefabs/Test/Good", "FixtureLife\n  maxLife = 10\n");
        Define("Prefabs/Test/One", "FixtureLife\n  maxLife = ten\n  defence = 1\n");
        Define("Prefabs/Test/Two", "FixtureAtack\n");

        var error = Assert.Throws<DefinitionException>(() => Templates.RegisterDefinitions("Prefabs/Test"));

        // Reading goes on after a fault, both within One, which has two, and into Two. The
        // comparison covers the complete list in order, by file and then by line, so an extra
        // follow-on error or a changed order fails as well.
        Assert.Equal(
            [
                "Prefabs/Test/One.txt:2: FixtureLife.maxLife: \"ten\" is not a number",
                "Prefabs/Test/One.txt:3: FixtureLife has no tunable \"defence\"; did you mean \"defense\"?",
                "Prefabs/Test/Two.txt:1: unknown component \"FixtureAtack\"; did you mean \"FixtureAttack\"?",
            ],
            error.Problems.Select(p => p.ToString()));
        Assert.False(Templates.Exists("Prefabs/Test/Good"));
    }

    [Fact]
    public void A_fault_in_a_shared_base_is_reported_once_at_the_base()
    {
        // The value has a capital letter O between its digits, so it is not a number. A and B both
        // extend this base, yet the problem is expected once and under the base's file, where it
        // has to be corrected, and not once for each definition that uses it.
        Define("Prefabs/Test/_Base", "FixtureLife\n  maxLife = 1O0\n");
        Define("Prefabs/Test/A", "base = Prefabs/Test/_Base\n");
        Define("Prefabs/Test/B", "base = Prefabs/Test/_Base\n");

        var error = Assert.Throws<DefinitionException>(() => Templates.RegisterDefinitions("Prefabs/Test"));

        Assert.Equal(["Prefabs/Test/_Base.txt:2: FixtureLife.maxLife: \"1O0\" is not a number"], error.Problems.Select(p => p.ToString()));
    }

    [Fact]
    public void Bases_that_extend_each_other_in_a_loop_are_refused()
    {
        Define("Prefabs/Test/_A", "base = Prefabs/Test/_B\n");
        Define("Prefabs/Test/_B", "base = Prefabs/Test/_A\n");
        Define("Prefabs/Test/Unit", "base = Prefabs/Test/_A\n");

        var error = Assert.Throws<DefinitionException>(() => Templates.RegisterDefinitions("Prefabs/Test"));

        Assert.Equal(
            ["Prefabs/Test/_B.txt:1: base: the bases loop (Prefabs/Test/Unit → Prefabs/Test/_A → Prefabs/Test/_B → Prefabs/Test/_A)"],
            error.Problems.Select(p => p.ToString()));
    }

    [Fact]
    public void A_missing_folder_is_refused_by_name()
    {
        // A folder that does not exist is a fault of the path and not of a definition's text, so
        // the exception is a ResourceException that carries the path as a property.
        var error = Assert.Throws<ResourceException>(() => Templates.RegisterDefinitions("Prefabs/Nowhere"));

        Assert.Equal("Prefabs/Nowhere", error.ResourcePath);
    }

    [Fact]
    public void Building_fails_naming_the_line_of_a_missing_template_or_animation_set()
    {
        Define("Prefabs/Test/Lost", "FixtureAttack\n  HitEffect = template Prefabs/Effect/Gone\n");
        Define("Prefabs/Test/Still", "Animator\n  Controller = FixtureSoldir\n");
        // This call must succeed although both names lead nowhere. Templates and animation sets
        // are looked up when a template is built, which allows them to be registered in any order.
        // The error still names the line in the definition, so that position has to be kept until
        // the build.
        Templates.RegisterDefinitions("Prefabs/Test");

        var lost = Assert.Throws<DefinitionException>(() => Templates.Get("Prefabs/Test/Lost"));
        // Here a registered set has a similar name, so the message offers it. The lost template
        // above gets no suggestion.
        var still = Assert.Throws<DefinitionException>(() => Templates.Get("Prefabs/Test/Still"));

        Assert.Equal("Prefabs/Test/Lost.txt:2: FixtureAttack.HitEffect: no template is registered as \"Prefabs/Effect/Gone\"", lost.Message);
        Assert.Equal("Prefabs/Test/Still.txt:2: Animator.Controller: no animation set is registered as \"FixtureSoldir\"; did you mean \"FixtureSoldier\"?", still.Message);
    }

    [Fact]
    public void Templates_that_name_each_other_in_a_loop_fail_instead_of_recursing()
    {
        Define("Prefabs/Test/Egg", "FixtureAttack\n  HitEffect = template Prefabs/Test/Hen\n");
        Define("Prefabs/Test/Hen", "FixtureAttack\n  HitEffect = template Prefabs/Test/Egg\n");
        Templates.RegisterDefinitions("Prefabs/Test");

        var error = Assert.Throws<DefinitionException>(() => Templates.Get("Prefabs/Test/Egg"));

        Assert.Equal(
            "Prefabs/Test/Hen.txt:2: FixtureAttack.HitEffect: template \"Prefabs/Test/Egg\" refers back to itself (Prefabs/Test/Egg → Prefabs/Test/Hen → Prefabs/Test/Egg)",
            error.Message);
    }

    [Fact]
    public void A_value_the_component_refuses_fails_at_build_naming_its_line()
    {
        // The value -1 is a well-formed number, so registration accepts it. The refusal comes from
        // the component when the value is set during the build, and must be passed on with the
        // file, line and field in front.
        Define("Prefabs/Test/Heavy", "FixtureStrict\n  Mass = -1\n");
        Templates.RegisterDefinitions("Prefabs/Test");

        var error = Assert.Throws<DefinitionException>(() => Templates.Get("Prefabs/Test/Heavy"));

        // Only the start is compared, which leaves room for whatever follows the component's own
        // words in the message.
        Assert.StartsWith("Prefabs/Test/Heavy.txt:2: FixtureStrict.Mass: Mass must be positive.", error.Message);
    }
}
