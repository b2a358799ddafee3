/*
 * Checks that definition files become the right templates: values converted by field type, units
 * laid over a base, references to child objects, other templates and pictures resolved. Tests
 * either register the fixture folders through RegisterFixtures or write small files with Define
 * and register those. Templates.Get then builds the object, and the assertions read its
 * components. Further tests cover copying a template, delaying the build until first use, and
 * caching the list of tunables.
 */
using System.Numerics;
using Xunit;

namespace LaneCross.Engine.Tests.Definitions;

public sealed class TemplateDefinitionTests : DefinitionTestBed
{
    /// <summary>
    /// Registers the effects and weapons that the units refer to, then the units. Tests that use
    /// fixture units call this first.
    /// </summary>
    private void RegisterFixtures()
    {
        Templates.RegisterDefinitions("Prefabs/Effect");
        Templates.RegisterDefinitions("Prefabs/Weapon");
        // The two are ShieldSoldier and Archer; their base _Soldier is not counted.
        Assert.Equal(2, Templates.RegisterDefinitions("Prefabs/Unit"));
    }

    [Fact]
    public void A_picture_may_be_a_rendered_sprite_known_by_name_from_the_art_indexes()
    {
        Assets.Write("Atlases/cards.png", TestAssets.PngHeader(64, 64));
        // The atlas places a 60 by 60 sprite in a 64 by 64 texture at scale 2. This test writes no
        // picture file at Textures/card/Archer, so the name has to be found through the atlas.
        Assets.Write("Atlases/cards.atlas", "texture Atlases/cards 64 64 ppu=128 scale=2\nsprite Textures/card/Archer 0 0 60 60 0.5 0.5\n");
        Define("Prefabs/Art/Card", "FixtureCard\n  card = Textures/card/Archer\n");
        Templates.RegisterDefinitions("Prefabs/Art");

        var card = Templates.Get("Prefabs/Art/Card").GetComponent<FixtureCard>()!.card!;

        // The sprite keeps the name it was asked for, while its texture is the atlas page.
        Assert.Equal(("Textures/card/Archer", "Atlases/cards", 2f), (card.Name, card.Texture.Path, card.PixelScale));
    }

    [Fact]
    public void A_unit_is_built_from_its_file_laid_over_its_base()
    {
        RegisterFixtures();
        var unit = Templates.Get("Prefabs/Unit/ShieldSoldier");

        Assert.True(unit.IsTemplate);
        Assert.Equal("ShieldSoldier", unit.Name);
        Assert.Equal("Player", unit.Tag);
        Assert.Equal(PlayerLayerIndex, unit.Layer);
        // Compares the order of components as well as their types.
        Assert.Equal([typeof(FixtureLife), typeof(FixtureAttack), typeof(FixtureCard)], unit.Components.Select(c => c.GetType()));

        var life = unit.GetComponent<FixtureLife>()!;
        Assert.Equal((250f, 4f), (life.maxLife, life.defense));
        var attack = unit.GetComponent<FixtureAttack>()!;
        Assert.Equal((FixtureAttackKind.Single, 12f, 1.5f, 0.4f), (attack.attackType, attack.attack, attack.interval, attack.happenAttackTime));
        Assert.Equal((FixtureSound.SwordHit, 3, 1f), (attack.se, attack.soundChannel, attack.AttackStartRange));
        Assert.Same(Templates.Get("Prefabs/Effect/Spark"), attack.HitEffect);
        // The attack's life field holds the FixtureLife on this same unit, not another instance.
        Assert.Same(life, attack.life);

        var range = unit.Transform.Find("AttackRange")!.Owner;
        var box = range.GetComponent<BoxCollider2D>()!;
        // A field on the root can refer to a component on a child object, here the box under
        // AttackRange.
        Assert.Same(box, attack.range);
        Assert.Equal(RangeLayerIndex, range.Layer);
        Assert.Equal(new Vector3(0.5f, 0, 0), range.Transform.LocalPosition);
        Assert.Equal((true, new Vector2(1.2f, 2), new Vector2(0.5f, 0)), (box.IsTrigger, box.Size, box.Offset));

        var body = unit.Transform.Find("Body")!.Owner;
        Assert.Equal(3, body.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Same(AnimatorControllers.Get(SoldierAnimation), body.GetComponent<Animator>()!.Controller);

        var card = unit.GetComponent<FixtureCard>()!;
        Assert.Equal("盾兵", card.unitName);
        Assert.Equal("序盤の壁。\n安くて硬い。", card.comment);
        // The bed wrote this picture as a 64 by 96 PNG header, and the sprite's texture must
        // report that size.
        Assert.Equal(("Textures/card/shield", 64, 96), (card.card!.Texture.Path, card.card.Texture.Width, card.card.Texture.Height));
        Assert.Equal(new Color(0, 1, 0, 1), card.healColor);
    }

    [Fact]
    public void Each_unit_of_a_base_gets_its_own_additions_and_the_base_is_no_template()
    {
        RegisterFixtures();
        var archer = Templates.Get("Prefabs/Unit/Archer");

        Assert.False(Templates.Exists("Prefabs/Unit/_Soldier"));
        Assert.Equal(100f, archer.GetComponent<FixtureLife>()!.maxLife);
        // ShieldSoldier has a box 1.2 wide on the same child. Finding 1 here shows that one unit's
        // values do not leak into the other that shares its base.
        Assert.Equal(new Vector2(1, 2), archer.Transform.Find("AttackRange")!.Owner.GetComponent<BoxCollider2D>()!.Size);
        var shot = archer.GetComponent<FixtureShot>()!;
        Assert.Same(Templates.Get("Prefabs/Weapon/Arrow"), shot.weapon);
        Assert.Equal((0.8f, new Vector3(900, 150, 0), 1f), (shot.yOffset, shot.shotForce, shot.hiddenTime));
        Assert.Equal(Color.FromHex("#33CC66"), archer.GetComponent<FixtureCard>()!.healColor);
        // ShieldSoldier has the Spark effect, so null here shows that its addition stayed out of
        // the shared base.
        Assert.Null(archer.GetComponent<FixtureAttack>()!.HitEffect);
    }

    [Fact]
    public void A_copy_of_a_defined_unit_points_at_its_own_parts()
    {
        RegisterFixtures();
        var template = Templates.Get("Prefabs/Unit/ShieldSoldier");

        var copy = SceneObject.Instantiate(template, new Vector3(-4, 0, 0));
        var attack = copy.GetComponent<FixtureAttack>()!;

        // References inside the unit must move to the copy's own parts. If they still led to the
        // template, a copied unit would use the template's collider and life.
        Assert.Same(copy.Transform.Find("AttackRange")!.Owner.GetComponent<BoxCollider2D>(), attack.range);
        Assert.Same(copy.GetComponent<FixtureLife>(), attack.life);
        // A reference to something outside the unit is left alone, so the copy and its template
        // share the same effect.
        Assert.Same(Templates.Get("Prefabs/Effect/Spark"), attack.HitEffect);
        Assert.Equal(250f, copy.GetComponent<FixtureLife>()!.maxLife);
    }

    [Fact]
    public void Every_kind_of_value_is_read_by_the_type_of_its_field()
    {
        Templates.RegisterDefinitions("Prefabs/Weapon");
        // In a raw string literal, backslashes stay as typed, so the \t, \" and \n in the quoted
        // value reach the definition reader as two characters each and must be decoded there. The
        // number for big is 2^53 + 1, which a double cannot hold: parsed through one it would end
        // in 992 instead of 993. The value for small is the largest a byte takes.
        Define("Prefabs/Test/Kinds", """
            object Mouth
              BoxCollider2D
            FixtureKinds
              secret = 2.5
              voices =
                - vo_death
                - Hit
              orders =
                - 3
                - -1
              moves = Walk | Swim
              mouth = /Mouth
              anyCollider = /Mouth
              weaponOnTemplate = template Prefabs/Weapon/Arrow
              big = 9007199254740993
              small = 255
              precise = -1.25e-3
              optional = none
              span = 0.5, -2
              quad = 1, 2, 3, 4
              texture = Textures/fx/spark
              quoted = "  two\tparts \"quoted\"\n"
              Enabled = false
            """);
        Templates.RegisterDefinitions("Prefabs/Test");

        var root = Templates.Get("Prefabs/Test/Kinds");
        var kinds = root.GetComponent<FixtureKinds>()!;
        var mouth = root.Transform.Find("Mouth")!;

        Assert.Equal(2.5f, kinds.Secret);
        Assert.Equal([FixtureSound.vo_death, FixtureSound.Hit], kinds.voices);
        Assert.Equal([3, -1], kinds.orders);
        Assert.Equal(FixtureMoves.Walk | FixtureMoves.Swim, kinds.moves);
        // The same text, /Mouth, gives the Transform for this field and the collider for the next,
        // chosen by the field's type.
        Assert.Same(mouth, kinds.mouth);
        Assert.Same(mouth.Owner.GetComponent<BoxCollider2D>(), kinds.anyCollider);
        // A template reference in a field of component type yields that component from the
        // template, not the template object.
        Assert.Same(Templates.Get("Prefabs/Weapon/Arrow").GetComponent<FixtureWeapon>(), kinds.weaponOnTemplate);
        Assert.Equal((9007199254740993L, (byte)255, -0.00125), (kinds.big, kinds.small, kinds.precise));
        // The field starts at 5, so null can only come from the "none" in the file.
        Assert.Null(kinds.optional);
        Assert.Equal((new Vector2(0.5f, -2), new Vector4(1, 2, 3, 4)), (kinds.span, kinds.quad));
        Assert.Equal(("Textures/fx/spark", 32), (kinds.texture!.Path, kinds.texture.Width));
        Assert.Equal("  two\tparts \"quoted\"\n", kinds.quoted);
        // Enabled is declared by none of the fixture classes, so inherited members can be set too.
        Assert.False(kinds.Enabled);
    }

    [Fact]
    public void A_unit_can_clear_what_its_base_sets_and_start_inactive()
    {
        // The base sets a range reference and an interval; the unit below clears the first and
        // leaves the second alone.
        Define("Prefabs/Test/_Base", """
            FixtureAttack
              range = /Area
              interval = 2
            object Area
              BoxCollider2D
            """);
        // Lines before the first component apply to the root object. The Area block names a child
        // the base already has and changes only its active state.
        Define("Prefabs/Test/Quiet", """
            base = Prefabs/Test/_Base
            name = QuietOne
            active = false
            rotation = 90
            scale = -1, 1, 1
            FixtureAttack
              range = none
            object Area
              active = false
            """);
        Templates.RegisterDefinitions("Prefabs/Test");

        var quiet = Templates.Get("Prefabs/Test/Quiet");

        Assert.Equal(("QuietOne", false, 90f, new Vector3(-1, 1, 1)), (quiet.Name, quiet.ActiveSelf, quiet.Transform.LocalRotation, quiet.Transform.LocalScale));
        // "none" overrides the base's /Area, while the interval of 2, which the unit does not
        // mention, is kept below.
        Assert.Null(quiet.GetComponent<FixtureAttack>()!.range);
        Assert.Equal(2f, quiet.GetComponent<FixtureAttack>()!.interval);
        Assert.False(quiet.Transform.Find("Area")!.Owner.ActiveSelf);
    }

    [Fact]
    public void A_definition_is_built_only_when_its_template_is_first_asked_for()
    {
        // The effect named here does not exist yet. Had registering resolved references, the next
        // call would fail.
        Define("Prefabs/Test/Lazy", """
            FixtureAttack
              HitEffect = template Prefabs/Effect/NotYet
            """);
        Templates.RegisterDefinitions("Prefabs/Test");
        Define("Prefabs/Effect/NotYet", "FixtureWeapon\n");
        // Registers a single definition by its path instead of a whole folder, in time for the Get
        // below.
        Templates.RegisterDefinition("Prefabs/Effect/NotYet");

        var lazy = Templates.Get("Prefabs/Test/Lazy");

        Assert.Same(Templates.Get("Prefabs/Effect/NotYet"), lazy.GetComponent<FixtureAttack>()!.HitEffect);
    }

    [Fact]
    public void The_tunables_of_a_component_type_are_looked_up_once()
    {
        // Both calls must return the same object, so the lookup for a type is done once and
        // shared.
        Assert.Same(TunableMembers.Of(typeof(FixtureAttack)), TunableMembers.Of(typeof(FixtureAttack)));
        Assert.Contains("Enabled", TunableMembers.Of(typeof(FixtureAttack)).Keys);
        // The owner of a component is not something a definition may set, although Enabled is.
        Assert.DoesNotContain("SceneObject", TunableMembers.Of(typeof(FixtureAttack)).Keys);
    }
}
