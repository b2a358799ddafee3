/*
 * Covers what a player sees and hears of a unit: damage numbers, the life label, the death
 * sequence and the drawing order. Shown builds a motionless unit with 200 life and both text
 * components, under a world canvas unless told otherwise; a test then changes life, steps, and
 * finds the texts by name among the canvas's children. Canvas positions are 40 times world
 * positions. The later tests use plain units or bare sprites and need no canvas.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Units;

public sealed class UnitFeedbackTests : IDisposable
{
    private readonly UnitTestBed bed = new();

    public void Dispose() => bed.Dispose();

    private UnitParts Shown(bool canvas = true, float x = 1f, float y = 0.5f)
    {
        if (canvas) bed.WorldCanvas();
        var popup = UnitTestBed.TextTemplate("Popup");
        var label = UnitTestBed.TextTemplate("LifeLabel");
        var unit = bed.Unit(true, x, tune: u =>
        {
            u.Root.Transform.Position = new Vector3(x, y, 0f);
            // The position checks need a unit that does not walk off.
            u.Move.speed = 0f;
            var numbers = u.Root.AddComponent<UnitDamageUIController>();
            numbers.popupPrefab = popup;
            numbers.yOffset = 1f;
            var lifeLabel = u.Root.AddComponent<UnitLifeUIComponent>();
            lifeLabel.lifeUIPrefab = label;
            lifeLabel.yOffset = 1.5f;
            u.Life.maxLife = 200f;
        });
        bed.Host.Step();
        return unit;
    }

    private static List<Text> Popups() => Texts("Popup");

    private static List<Text> Texts(string name)
    {
        var canvas = SceneObject.Find("WorldCanvas");
        var found = new List<Text>();
        if (canvas is null) return found;
        for (var i = 0; i < canvas.Transform.ChildCount; i++)
        {
            var child = canvas.Transform.GetChild(i).Owner;
            // Exists keeps out a text that has been destroyed, should it still be listed as a
            // child.
            if (child.Name == name && child.Exists()) found.Add(child.GetComponent<Text>()!);
        }
        return found;
    }

    /// <summary>
    /// Numbers are cut toward zero and shown without a sign: 12.9 gives 12 and -30.6 gives 30. The
    /// sign of the attack picks the colour, so -0.4 shows a green 0 while a hit of 0 shows a white
    /// one.
    /// </summary>
    [Theory]
    [InlineData(12.9f, 0f, "12", false)]
    [InlineData(0f, 0f, "0", false)]
    [InlineData(-30.6f, 0f, "30", true)]
    [InlineData(-0.4f, 0f, "0", true)]
    public void A_hit_or_heal_shows_its_whole_number_in_white_or_green(float attack, float magicAttack, string shown, bool green)
    {
        var unit = Shown();
        unit.Life.life = 100f;

        unit.Life.ChangeLife(attack, magicAttack);

        var popup = Assert.Single(Popups());
        Assert.Equal(shown, popup.Content);
        Assert.Equal(green ? new Color(0f, 1f, 0f, 1f) : new Color(1f, 1f, 1f, 1f), popup.Color);
    }

    [Fact]
    public void A_popup_starts_over_the_unit_rises_half_a_unit_in_a_second_and_is_gone()
    {
        var unit = Shown(x: 1f, y: 0.5f);

        unit.Life.ChangeLife(5f, 0f);
        var popup = (RectTransform)Popups()[0].Transform;
        // World (1, 0.5) with the popup's offset of 1 is (1, 1.5), and times 40 that is (40, 60).
        Assert.Equal(new Vector2(40f, 60f), popup.AnchoredPosition);
        Assert.Equal(Vector3.One, popup.LocalScale);
        bed.Host.StepSeconds(0.95f);

        // Half a world unit is 20 on the canvas, so after 0.95 seconds the popup has climbed about
        // 19, to 79. The next 0.1 seconds pass the full second and it is gone.
        Assert.InRange(popup.AnchoredPosition.Y, 78f, 80f);
        bed.Host.StepSeconds(0.1f);
        Assert.Empty(Popups());
    }

    [Fact]
    public void Two_hits_in_one_frame_give_two_popups_at_the_same_spot()
    {
        var unit = Shown();

        unit.Life.ChangeLife(5f, 0f);
        unit.Life.ChangeLife(7f, 0f);

        var popups = Popups();
        Assert.Equal(2, popups.Count);
        Assert.Equal(((RectTransform)popups[0].Transform).AnchoredPosition, ((RectTransform)popups[1].Transform).AnchoredPosition);
    }

    [Fact]
    public void Without_a_world_canvas_a_unit_shows_neither_numbers_nor_a_label()
    {
        var unit = Shown(canvas: false);

        unit.Life.ChangeLife(5f, 0f);
        bed.Host.Step();

        Assert.Equal(0, UnitTestBed.Count("Popup"));
        Assert.Equal(0, UnitTestBed.Count("LifeLabel"));
    }

    /// <summary>
    /// A life of -0.5 is cut to 0 and keeps the maximum beside it, while -3 shows a bare 0.
    /// </summary>
    [Theory]
    [InlineData(120.7f, "120/200")]
    [InlineData(-0.5f, "0/200")]
    [InlineData(-3f, "0")]
    [InlineData(200f, "200/200")]
    public void The_life_label_shows_life_over_maximum_cut_toward_zero(float life, string shown)
    {
        var unit = Shown();
        unit.Life.Enabled = false; // keep the death check out of the way

        unit.Life.life = life;
        bed.Host.Step();

        Assert.Equal(shown, Assert.Single(Texts("LifeLabel")).Content);
    }

    [Fact]
    public void The_label_follows_the_unit_keeps_its_last_value_after_death_and_goes_with_the_unit()
    {
        var unit = Shown(x: 1f, y: 0.5f);
        unit.Root.Transform.Position = new Vector3(2f, 0.5f, 0f);
        unit.Life.ChangeLife(150f, 0f);
        bed.Host.Step();
        var label = Assert.Single(Texts("LifeLabel"));
        // The label's offset is 1.5, so (2, 0.5) becomes (2, 2), or (80, 80) on the canvas.
        Assert.Equal(new Vector2(80f, 80f), ((RectTransform)label.Transform).AnchoredPosition);
        Assert.Equal("50/200", label.Content);

        // From 50 this leaves -10, which the label shows as 0. The label outlives the death but
        // not the removal of the unit 1.5 seconds later.
        unit.Life.ChangeLife(60f, 0f);
        bed.Host.Step(3);
        Assert.Equal("0", label.Content);
        bed.Host.StepSeconds(1.6f);

        Assert.Empty(Texts("LifeLabel"));
    }

    [Fact]
    public void A_dead_unit_plays_its_death_switches_its_parts_off_and_is_removed_after_one_and_a_half_seconds()
    {
        bed.Dummy(false, 1f);
        var unit = bed.Unit(true, 0f, range: 1.5f, tune: u => u.Root.AddComponent<UnitSoundOnDeathComponent>().se = SoundManager.SEData.vo_mn03_solider);
        bed.Host.Step(2);
        // The unit has to die in the middle of an attack, so that the test can see the coroutine
        // being stopped.
        Assert.True(unit.Attack.attacking);

        unit.Life.ChangeLife(1000f, 0f);
        bed.Host.Step(2);

        Assert.Equal("death", unit.Animator.CurrentStateName);
        Assert.False(unit.Body.Enabled);
        Assert.True(unit.Area.Enabled);
        Assert.False(unit.Move.Enabled);
        Assert.False(unit.Attack.Enabled);
        Assert.False(unit.Toughness.Enabled);
        Assert.False(unit.Attack.attackCoroutine!.IsRunning);
        Assert.Equal(SoundManager.SEData.vo_mn03_solider, UnitTestBed.PlayedOn(4));
        // 1.4 seconds fall short of the 1.5 and the further 0.15 pass it, so the two checks
        // enclose the moment of removal.
        bed.Host.StepSeconds(1.4f);
        Assert.True(unit.Root.Exists());
        bed.Host.StepSeconds(0.15f);
        Assert.False(unit.Root.Exists());
    }

    [Fact]
    public void A_unit_whose_death_voice_is_none_dies_silently()
    {
        // The voice is left at its default, which counts as None.
        var unit = bed.Unit(true, 0f, tune: u => u.Root.AddComponent<UnitSoundOnDeathComponent>());
        bed.Host.Step();

        unit.Life.ChangeLife(1000f, 0f);
        bed.Host.Step(2);

        Assert.Equal(SoundManager.SEData.None, UnitTestBed.PlayedOn(4));
    }

    [Fact]
    public void A_dead_unit_drops_out_of_its_attackers_area_and_stops_being_their_target()
    {
        // With its attack off the victim cannot strike back while the attacker takes it as target.
        var victim = bed.Unit(false, 1f, tune: u => u.Attack.Enabled = false);
        var attacker = bed.Unit(true, 0f, range: 1.5f);
        bed.Host.Step(3);
        Assert.Same(victim.Root, ((UnitSingleAttackModel)attacker.Attack.model!).target);

        victim.Life.ChangeLife(5000f, 0f);
        bed.Host.Step(3);

        // The test does not tell the model itself; the death has to reach it within three steps.
        Assert.Null(((UnitSingleAttackModel)attacker.Attack.model!).target);
    }

    [Theory]
    [InlineData(3, 100, new[] { 0, 100, 200 })]
    [InlineData(3, 10, new[] { 0, 10, 20 })]
    public void Units_released_later_draw_over_earlier_ones(int units, int step, int[] raised)
    {
        var made = new List<SceneObject>();
        bed.Host.Build(() =>
        {
            for (var i = 0; i < units; i++)
            {
                var root = new SceneObject("Unit");
                root.AddComponent<SpriteRenderer>().SortingOrder = 2;
                made.Add(root);
            }
        });

        // The raise is added to the order the sprite already has, here 2, so a step of 100 gives
        // 2, 102 and 202.
        for (var i = 0; i < units; i++) GameUtils.SetUnitOrderInLayer(made[i], i * step);

        Assert.Equal(raised.Select(r => r + 2), made.Select(o => o.GetComponent<SpriteRenderer>()!.SortingOrder));
    }

    [Fact]
    public void Raising_a_unit_keeps_its_parts_layering_and_skips_inactive_parts()
    {
        SceneObject unit = null!;
        bed.Host.Build(() =>
        {
            unit = new SceneObject("Unit");
            var body = new SceneObject("Body", unit.Transform);
            body.AddComponent<SpriteRenderer>().SortingOrder = 3;
            new SceneObject("Weapon", body.Transform).AddComponent<SpriteRenderer>().SortingOrder = 6;
            var hidden = new SceneObject("Hidden", unit.Transform);
            hidden.AddComponent<SpriteRenderer>().SortingOrder = 1;
            // The hidden part keeps its 1, while body and weapon rise by 20 to 23 and 26 and so
            // stay 3 apart.
            hidden.SetActive(false);
        });

        Assert.Same(unit, GameUtils.SetUnitOrderInLayer(unit, 20));

        Assert.Equal(23, unit.Transform.Find("Body")!.Owner.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(26, unit.Transform.Find("Body/Weapon")!.Owner.GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.Equal(1, unit.Transform.Find("Hidden")!.Owner.GetComponent<SpriteRenderer>()!.SortingOrder);
    }
}
