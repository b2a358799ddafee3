/*
 * Compares the shipped templates with the three sources that refer to them: the unit rows of the
 * database, the enemy roster and the stage files. The constructor registers the templates for each
 * test, which then looks them up by path, Prefabs/Unit/ or Prefabs/Enemy/ plus a name. Most tests
 * read components straight from the template; the outline test makes instances. The last test
 * compares the attack timing of units and enemies with their drawn rigs.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using LaneCross.Tools.DataBuilder.Stages;
using SQLite;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Content;

/// <summary>The shipped unit and enemy templates against the data that names them.</summary>
public sealed class ShippedUnitTemplateTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the host exists by the time the
    /// templates are registered.
    /// </summary>
    private readonly HeadlessHost host = new();

    public ShippedUnitTemplateTests()
    {
        // The directory is set first, so registering works from the shipped assets.
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        GameTemplates.Register();
    }

    public void Dispose() => host.Dispose();

    private static List<MstUnit> MasterUnits()
    {
        // Read-only, so the tests can't change the shipped database. ToList loads the rows before
        // the connection is closed.
        using var db = new SQLiteConnection(RepositoryFiles.ShippedDatabase, SQLiteOpenFlags.ReadOnly);
        return db.Table<MstUnit>().ToList();
    }

    private static EnemyRoster Roster() => EnemyRoster.Read(RepositoryFiles.DataSources);

    [Fact]
    public void Every_card_has_a_unit_template_that_costs_what_its_row_says()
    {
        var units = MasterUnits();

        // A fixed count keeps the loop from passing on an empty table, and has to change when a
        // card is added.
        Assert.Equal(25, units.Count);
        foreach (var unit in units)
        {
            var path = "Prefabs/Unit/" + unit.prefab;
            // Checked before Get, so a missing template is reported with its path.
            Assert.True(Templates.Exists(path), $"no template {path}");
            Assert.Equal(unit.cost, Templates.Get(path).GetComponent<UnitCostController>()!.cost);
        }
    }

    [Fact]
    public void Each_cards_template_is_of_the_kind_its_sort_type_names()
    {
        foreach (var unit in MasterUnits())
        {
            var template = Templates.Get("Prefabs/Unit/" + unit.prefab);
            // Types 4 and 5 are named from the row itself, so the comparison below says nothing
            // about their templates; the two component checks at the end of the loop do that. The
            // other types take the name from the template's attack type.
            var kind = unit.sort_type switch
            {
                4 => "mana",
                5 => "spell",
                _ => template.GetComponent<UnitAttackController>()!.attackType.ToString(),
            };
            // The index is the sort type: a row with 2 needs a template whose attack type is
            // Range. A value outside 0 to 5 would throw.
            string[] expected = ["Single", "Archer", "Range", "Heal", "mana", "spell"];
            Assert.True(expected[unit.sort_type] == kind, $"{unit.prefab}: sort type {unit.sort_type} but {kind}");
            // Compared as equal truth values, so it fails both for a mana card without the
            // component and for another card that has it.
            Assert.Equal(unit.sort_type == 4, template.GetComponent<ManaUnitController>() is not null);
            Assert.Equal(unit.sort_type == 5, template.GetComponent<SpellUnitCointroller>() is not null);
        }
    }

    [Fact]
    public void Every_card_template_carries_what_its_level_parameters_are_written_into()
    {
        foreach (var unit in MasterUnits())
        {
            var template = Templates.Get("Prefabs/Unit/" + unit.prefab);
            Assert.NotNull(template.GetComponent<UnitAttackController>());
            Assert.NotNull(template.GetComponent<UnitMoveController>());
            Assert.NotNull(template.GetComponent<UnitToughnessComponent>());
            Assert.NotNull(template.GetComponent<UnitLifeComponent>());
            // The collider sits on a child object. A missing child and a child without a collider
            // both give null and fail here.
            Assert.NotNull(template.Transform.Find("AttackRange")?.Owner.GetComponent<BoxCollider2D>());
            Assert.False(string.IsNullOrEmpty(template.GetComponent<UnitCardComponent>()?.unitName), unit.prefab);
        }
    }

    [Fact]
    public void Every_roster_enemy_and_every_enemy_a_stage_file_names_has_a_template()
    {
        // A set, since many stage files name the same enemies. Names from the files are added to
        // the roster's, so a name found only in a file is checked as well.
        var names = Roster().Kinds.Select(k => k.Name).ToHashSet();
        foreach (var file in Directory.GetFiles(Path.Combine(RepositoryFiles.Assets, "Stage"), "*.txt"))
        {
            var content = StageFileReader.Read(Path.GetFileName(file), File.ReadAllText(file));
            names.UnionWith(content.Spawns.Select(s => s.Name));
        }

        // Collected and sorted first, so one failure lists all the missing templates.
        var missing = names.Where(n => !Templates.Exists("Prefabs/Enemy/" + n)).Order().ToList();

        Assert.True(missing.Count == 0, "enemies without a template: " + string.Join(", ", missing));
    }

    [Fact]
    public void Each_enemy_fights_as_the_roster_says_walks_left_and_sits_on_the_enemy_side()
    {
        // Translates the roster's words into attack types; "area" stands for Range. A word not
        // listed here makes the lookup throw, so a new kind of attack needs an entry.
        var kinds = new Dictionary<string, UnitAttackController.AttackType>
        {
            ["single"] = UnitAttackController.AttackType.Single,
            ["archer"] = UnitAttackController.AttackType.Archer,
            ["area"] = UnitAttackController.AttackType.Range,
            ["heal"] = UnitAttackController.AttackType.Heal,
        };
        foreach (var kind in Roster().Kinds)
        {
            var template = Templates.Get("Prefabs/Enemy/" + kind.Name);
            Assert.Equal(kinds[kind.AttackKind], template.GetComponent<UnitAttackController>()!.attackType);
            Assert.Equal("Enemy", template.Tag);
            Assert.Equal(UnitLayers.Enemy, Layers.LayerToName(template.Layer));
            // A negative X is a step to the left; faceLeft below is a separate setting, and the
            // two have to agree.
            Assert.True(template.GetComponent<UnitMoveController>()!.direction.X < 0, kind.Name);
            Assert.True(template.GetComponent<UnitFigure>()!.faceLeft, kind.Name);
            // In a crowd the labels overlap: their tint still tells whose numbers they are.
            Assert.Equal(UnitTextTemplates.EnemyLifeColor, LabelColour(template));
            var range = Layers.LayerToName(template.Transform.Find("AttackRange")!.Owner.Layer);
            // The range object has a layer of its own, apart from the enemy's body, and a healer's
            // range must be on a different one from a fighter's.
            Assert.Equal(kind.IsHealer ? UnitLayers.EnemyHealRange : UnitLayers.EnemyRange, range);
        }
    }

    [Fact]
    public void Every_fighting_card_shows_its_life_in_the_plain_colour_apart_from_the_enemies()
    {
        // Sort types 0 to 3 are the Single, Archer, Range and Heal cards; mana and spell cards are
        // left out.
        foreach (var unit in MasterUnits().Where(u => u.sort_type < 4))
            Assert.NotEqual(UnitTextTemplates.EnemyLifeColor, LabelColour(Templates.Get("Prefabs/Unit/" + unit.prefab)));
    }

    [Theory]
    [InlineData("Prefabs/Unit/Infantry")]
    [InlineData("Prefabs/Enemy/Goblin")]
    public void A_units_numbers_and_life_on_the_field_are_outlined_to_read_over_any_background(string template)
    {
        var unit = SceneObject.Instantiate(Templates.Get(template));
        // The label and the popup are prefabs that the unit's components refer to, so each is
        // instantiated separately.
        var label = SceneObject.Instantiate(unit.GetComponent<UnitLifeUIComponent>()!.lifeUIPrefab!);
        var popup = SceneObject.Instantiate(unit.GetComponent<UnitDamageUIController>()!.popupPrefab!);

        Assert.True(label.GetComponent<Text>()!.Outline > 0f);
        // The popup's text may sit on a child object, so the search goes below the root.
        Assert.True(popup.GetComponentInChildren<Text>()!.Outline > 0f);
    }

    /// <summary>
    /// Reads the colour from the label prefab that the template refers to, without making an
    /// instance.
    /// </summary>
    private static Color LabelColour(SceneObject template) =>
        template.GetComponent<UnitLifeUIComponent>()!.lifeUIPrefab!.GetComponent<Text>()!.Color;

    [Fact]
    public void A_drawn_units_blow_lands_when_its_attack_animation_strikes()
    {
        var checkedRigs = 0;
        foreach (var path in Templates.Paths.Where(p => p.StartsWith("Prefabs/Unit/", StringComparison.Ordinal) || p.StartsWith("Prefabs/Enemy/", StringComparison.Ordinal)))
        {
            var template = Templates.Get(path);
            // A template without a figure or a rig name gets an empty string.
            var rigName = template.GetComponent<UnitFigure>()?.rig ?? "";
            var attack = template.GetComponent<UnitAttackController>()!;
            // Passes over units whose attack is switched off and those whose rig is not among the
            // shipped art, since there is no strike to compare.
            if (!attack.Enabled || !Resources.ArtNames(ArtKind.Rig).Contains(rigName)) continue;
            var hitTime = RigAnimation.For(Resources.LoadRig(rigName), false).AttackHitTime;
            // A rig whose animation gives no hit time has nothing to compare either, so it is not
            // counted.
            if (hitTime is null) continue;
            // Up to 0.01 of difference is allowed: a hit at 0.4 accepts an attack time of 0.405
            // but not 0.42.
            Assert.True(Math.Abs(attack.happenAttackTime - hitTime.Value) < 0.01f,
                $"{path}: happenAttackTime {attack.happenAttackTime}, the rig strikes at {hitTime.Value:0.###}");
            checkedRigs++;
        }

        // The loop skips without complaint, so this minimum makes the test fail if names stop
        // matching and hardly any rig is compared.
        Assert.True(checkedRigs >= 20, $"only {checkedRigs} rigs checked");
    }
}
