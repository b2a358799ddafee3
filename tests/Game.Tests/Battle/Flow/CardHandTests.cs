/*
 * Checks the player's hand of five card slots in a battle: dealing from the deck, paying mana,
 * releasing the unit a card holds, and refilling or emptying its slot. A test usually saves a
 * deck, starts a quest on the BattleTestBed, plays a card by click, by slot or directly, and then
 * reads the hand, the mana and the scene. Decks, templates and scene registrations have to be in
 * place before StartQuest, since the opening hand is dealt while the quest starts. The last test
 * applies a level row to a unit without starting a battle.
 */
using System.Numerics;
using LaneCross.Engine;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

public sealed class CardHandTests : IDisposable
{
    private readonly BattleTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The null-forgiving operator only silences the compiler: an empty slot still yields null, so
    /// tests that expect one call CardInSlot themselves.
    /// </summary>
    private CardButton Slot(int i) => bed.Hand.CardInSlot(i)!;

    /// <summary>
    /// Puts cards in the saved deck as (unit id, copies) and records the unit as owned with at
    /// least one copy, so a row with num 0 would still be an owned unit. InsertOrReplace tolerates
    /// a user row already present for that unit.
    /// </summary>
    private void SaveDeck(params (int unitId, int num)[] rows)
    {
        foreach (var (unitId, num) in rows)
        {
            bed.Data.Db.InsertOrReplace(new TblUserUnit { unit_id = unitId, num = Math.Max(num, 1) });
            bed.Data.Db.Insert(PlayerCardDataModel.CreateInstance(1, unitId, num));
        }
    }

    private static string CostText(CardButton card) => card.Transform.Find("Text")!.Owner.GetComponent<Text>()!.Content;

    [Fact]
    public void Without_a_saved_deck_five_cards_of_the_initial_deck_are_dealt_each_showing_its_cost()
    {
        bed.StartQuest(1, 1);

        Assert.Equal(15, bed.Hand.deck.Count);
        for (var i = 0; i < 5; i++)
        {
            var card = Slot(i);
            var cost = card.data!.GetComponent<UnitCostController>()!.cost;
            Assert.Equal(cost, card.cost);
            Assert.Equal(cost.ToString(), CostText(card));
            Assert.False(card.data.ActiveSelf);
            Assert.Equal(CardManager.CalculateButtonPosition(i), ((RectTransform)card.Transform).AnchoredPosition);
        }
        // Five names from the hand plus fifteen unit ids mapped to the same Test names make the
        // twenty cards of the initial deck.
        var dealt = Enumerable.Range(0, 5).Select(i => Slot(i).data!.Name).Concat(bed.Hand.deck.Select(FixtureUnits.CardPrefab));
        Assert.Equal(20, dealt.Count());
    }

    [Fact]
    public void A_played_card_pays_its_cost_releases_its_unit_at_the_summoning_point_and_deals_the_next_into_its_slot()
    {
        SaveDeck((19, 5), (7, 5), (9, 5));
        bed.StartQuest(1, 1);
        bed.Coin.coin.Value = 300f;
        var card = Slot(2);
        var unit = card.data!;

        bed.Click(card.SceneObject);

        Assert.True(unit.ActiveSelf);
        Assert.InRange(unit.Transform.Position.X, BattleField.SummonX, BattleField.SummonX + 0.2f);
        // Mana keeps refilling at about 50 a second, so the upper bound leaves 5, a tenth of a
        // second's worth, above the exact price.
        Assert.InRange(bed.Coin.coin.Value, 300f - card.cost, 300f - card.cost + 5f);
        Assert.Equal(SoundManager.SEData.Syoukan, SilentBattleSound.LastOn(0));
        Assert.Equal(1, bed.Hand.instanceUnitCount);
        var next = Slot(2);
        Assert.NotSame(card, next);
        Assert.Equal(9, bed.Hand.deck.Count);
        bed.Host.StepSeconds(0.6f);
        Assert.False(card.Exists());
        Assert.Equal(CardManager.CalculateButtonPosition(2), ((RectTransform)next.Transform).AnchoredPosition);
    }

    [Fact]
    public void A_second_click_on_a_card_on_its_way_out_charges_nothing_and_deals_nothing()
    {
        SaveDeck((19, 5), (7, 5), (9, 5));
        bed.StartQuest(1, 1);
        bed.Coin.coin.Value = 300f;
        var card = Slot(0);
        // The screen point is taken before the first tap, while the card still rests in its slot.
        var at = Canvas.CanvasToScreen(UILayout.GetCanvasRect(card.Transform).Center);

        bed.Host.Tap(at);
        var mana = bed.Coin.coin.Value;
        bed.Host.Tap(at + new Vector2(0, 0));
        // Calling Play directly goes past the button, so the hand itself has to refuse a card
        // already played.
        bed.Hand.Play(card);

        Assert.InRange(bed.Coin.coin.Value, mana - 0.01f, mana + 5f);
        Assert.Equal(9, bed.Hand.deck.Count);
        Assert.Equal(1, bed.Hand.instanceUnitCount);
    }

    [Fact]
    public void A_card_is_pressable_exactly_when_the_mana_covers_it_and_a_tap_without_enough_does_nothing()
    {
        bed.StartQuest(1, 1);
        var card = Slot(0);
        var button = card.GetComponent<Button>()!;
        // A zero time scale stops the refill, so mana stays exactly where the test puts it while
        // frames still step.
        Time.Scale = 0f;

        bed.Coin.coin.Value = card.cost - 0.1f;
        bed.Host.Step();
        Assert.False(button.Interactable);
        bed.Hand.Play(card);
        Assert.Equal(0, bed.Hand.instanceUnitCount);

        bed.Coin.coin.Value = card.cost;
        bed.Host.Step();
        Assert.True(button.Interactable);
    }

    [Fact]
    public void Summoned_units_draw_ten_orders_above_the_one_before()
    {
        bed.StartQuest(1, 1);
        var units = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            bed.Coin.coin.Value = 300f;
            // The unit is read before the play, because slot 0 holds the next card afterwards.
            units.Add(Slot(0).data!);
            bed.Hand.PlaySlot(0);
        }
        Assert.Equal(3, bed.Hand.instanceUnitCount);
        Assert.Equal([FixtureUnits.LookOrder, FixtureUnits.LookOrder + 10, FixtureUnits.LookOrder + 20],
            units.Select(u => u.GetComponentInChildren<SpriteRenderer>()!.SortingOrder));
    }

    [Fact]
    public void A_deck_of_fifteen_runs_out_after_ten_plays_and_then_each_play_leaves_its_slot_empty()
    {
        SaveDeck((19, 5), (7, 5), (9, 5));
        bed.StartQuest(1, 1);
        Assert.Equal(10, bed.Hand.deck.Count);

        for (var i = 0; i < 10; i++)
        {
            bed.Coin.coin.Value = 300f;
            // i % 5 walks the slots 0 to 4 twice, so the ten cards left in the pile each replace a
            // played one and the hand is still full when the pile is empty.
            bed.Hand.PlaySlot(i % 5);
        }
        Assert.True(bed.Hand.deck.isEmpty());
        bed.Host.Step();
        Assert.False(bed.Hand.deckCount.Exists());
        Assert.All(Enumerable.Range(0, 5), i => Assert.NotNull(bed.Hand.CardInSlot(i)));

        bed.Coin.coin.Value = 300f;
        bed.Hand.PlaySlot(3);
        Assert.Null(bed.Hand.CardInSlot(3));
    }

    [Fact]
    public void A_deck_smaller_than_the_hand_deals_what_it_has_and_leaves_the_other_slots_empty()
    {
        SaveDeck((19, 2), (7, 1));
        bed.StartQuest(1, 1);

        Assert.Equal(3, bed.Hand.buttonList.Count);
        Assert.NotNull(bed.Hand.CardInSlot(2));
        Assert.Null(bed.Hand.CardInSlot(3));
        Assert.Null(bed.Hand.CardInSlot(4));
        // Playing an empty slot must pass quietly; an exception here would fail the test.
        bed.Hand.PlaySlot(4);
    }

    [Fact]
    public void A_card_whose_definition_fails_on_first_use_is_left_out_and_named_with_its_file_and_line()
    {
        SaveDeck((19, 2), (7, 1));
        // Registering under the same path takes the place of the working template of unit 7. The
        // factory throws only when the card is first built, and the two copies of unit 19 are
        // still dealt: 3 saved cards give 2 buttons.
        Templates.Register(CardManager.UnitFolder + FixtureUnits.CardPrefab(7),
            () => throw new DefinitionException([new DefinitionProblem("Prefabs/Unit/Test7.txt", 2, "no tunable \"cots\"")]));

        bed.StartQuest(1, 1);

        Assert.Equal(2, bed.Hand.buttonList.Count);
        Assert.Contains(bed.Data.Errors, e => e.Contains("unit 7", StringComparison.Ordinal) && e.Contains("Prefabs/Unit/Test7.txt:2", StringComparison.Ordinal));
    }

    [Fact]
    public void A_pile_set_in_the_scene_still_finds_its_cards_in_the_unit_table()
    {
        SceneManager.Register(GameScenes.Card, () =>
        {
            CardScene.Build();
            var hand = SceneObject.FindObjectOfType<CardManager>()!;
            // With ReadFile off the hand keeps the pile given here: six ids, five dealt, one left.
            hand.ReadFile = false;
            hand.deck = new StackList([19, 19, 7, 9, 11, 13]);
        });
        bed.StartQuest(1, 1);

        Assert.Equal(5, bed.Hand.buttonList.Count);
        Assert.NotEmpty(bed.Hand.unitData);
        Assert.Single(bed.Hand.deck);
    }

    [Fact]
    public void A_mana_card_raises_the_income_and_leaves_the_field()
    {
        SaveDeck((15, 5));
        bed.StartQuest(1, 1);
        bed.Coin.coin.Value = 300f;
        var unit = Slot(0).data!;

        bed.Hand.PlaySlot(0);
        bed.Host.Step(2);

        Assert.Equal(200f, bed.Coin.manaCoinDelta);
        Assert.False(unit.Exists());
    }

    [Fact]
    public void A_spell_hits_every_enemy_present_skips_one_in_its_death_delay_and_leaves_after_a_moment()
    {
        SaveDeck((17, 5));
        // Keeps the first two lines of the small stage and adds three foes due at time 0, with 500
        // life and no attack, defense or speed, so they stay put and a spell's 100 damage lands in
        // full: 500 - 100 = 400.
        var stage = BattleTestBed.SmallStage.Split('\n')[0] + "\n" + BattleTestBed.SmallStage.Split('\n')[1] + "\n" +
            "0,a,TestFoe,0,500,0,0,10,3,0,0\n0,b,TestFoe,0,500,0,0,10,3,0,0\n0,c,TestFoe,0,500,0,0,10,3,0,0\n";
        bed.StartQuest(1, 1, stage);
        var foes = SceneObject.FindAllWithTag("Enemy");
        Assert.Equal(3, foes.Count);
        // The first foe is dying: its life component has gone, the object waits for its removal.
        var dying = foes[0];
        SceneObject.Destroy(dying.GetComponent<UnitLifeComponent>()!);
        bed.Host.Step();
        bed.Coin.coin.Value = 300f;
        var spell = Slot(0).data!;

        bed.Hand.PlaySlot(0);
        bed.Host.Step();

        Assert.All(foes.Skip(1), f => Assert.Equal(500f - FixtureUnits.SpellDamage, f.GetComponent<UnitLifeComponent>()!.life));
        Assert.True(spell.Exists());
        bed.Host.StepSeconds(1.6f);
        Assert.False(spell.Exists());
    }

    /// <summary>
    /// A negative attack marks a healer. With range 2 an attacker gets a box of width 2 centred at
    /// 1, spanning 0 to 2 ahead; the healer's box of width 5 centred at -2 spans -4.5 to 0.5,
    /// mostly behind it.
    /// </summary>
    [Theory]
    [InlineData(-5f, 2f, 5f, -2f)]
    [InlineData(10f, 2f, 2f, 1f)]
    public void Level_parameters_size_the_attack_area_a_healer_reaching_further_back(float attack, float range, float width, float offset)
    {
        SceneObject unit = null!;
        bed.Host.Build(() => unit = SceneObject.Instantiate(Resources.LoadTemplate(CardManager.UnitFolder + FixtureUnits.CardPrefab(19))));
        var row = new MstUnitLevelParameter { unit_id = 19, level = 1, life = 120, attack = attack, magic_attack = 1, defense = 2, magic_defense = 3, agility = 1.5f, range = range, toughness = 20, decrease_toughness = 7 };

        GameUtils.SetUnitParameter(unit, row);

        var box = unit.Transform.Find(GameUtils.AttackRangeName)!.Owner.GetComponent<BoxCollider2D>()!;
        Assert.Equal(new Vector2(width, 1f), box.Size);
        Assert.Equal(offset, box.Offset.X);
        Assert.Equal(120f, unit.GetComponent<UnitLifeComponent>()!.maxLife);
        Assert.Equal(7f, unit.GetComponent<UnitAttackController>()!.decreaseToughness);
        Assert.Equal(20f, unit.GetComponent<UnitToughnessComponent>()!.toughness);
        Assert.Equal(1.5f, unit.GetComponent<UnitMoveController>()!.speed);
    }
}
