/*
 * Checks what cards do when played: whether mana covers the cost, how a mana card raises income,
 * and whom a spell hurts. Objects are created inside Host.Build and act as the host steps, and
 * each test has its own bed.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Units;

public sealed class CardUnitTests : IDisposable
{
    private readonly UnitTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The last value is mana minus cost and may be negative: 29.9 - 30 gives -0.1, compared to
    /// three decimals because float subtraction is inexact.
    /// </summary>
    [Theory]
    [InlineData(30, 30f, true, 0f)]
    [InlineData(30, 29.9f, false, -0.1f)]
    [InlineData(0, 0f, true, 0f)]
    [InlineData(400, 512.5f, true, 112.5f)]
    public void A_card_can_be_played_once_mana_reaches_its_cost(int cost, float mana, bool playable, float left)
    {
        UnitCostController card = null!;
        bed.Host.Build(() => card = new SceneObject("Card").AddComponent<UnitCostController>());
        card.cost = cost;

        Assert.Equal(playable, card.EnableCreateUnit(mana));
        Assert.Equal(left, card.CulcurateCost(mana), 3);
    }

    [Fact]
    public void A_mana_card_raises_the_income_and_leaves_no_unit_on_the_field()
    {
        CoinData coin = null!;
        bed.Host.Build(() => coin = new SceneObject("GameManager").AddComponent<CoinData>());
        coin.manaCoinDelta = 100f;
        bed.Host.Build(() => new SceneObject("Miner").AddComponent<ManaUnitController>());

        bed.Host.Step(2);

        Assert.Equal(300f, coin.manaCoinDelta);
        Assert.Equal(0, UnitTestBed.Count("Miner"));
    }

    [Fact]
    public void A_spell_hits_only_the_enemies_present_skips_those_already_dying_and_leaves_after_one_and_a_half_seconds()
    {
        var first = bed.Dummy(false, 3f, life: 100f);
        var dying = bed.Dummy(false, 4f, life: 100f);
        var last = bed.Dummy(false, 5f, life: 100f);
        // Magic defence is taken off the spell's 40 damage: 100 - (40 - 10) leaves 70, while the
        // undefended dummy ends at 60.
        first.magicDefense = 10f;
        bed.Host.Step();
        SceneObject.Destroy(dying);
        bed.Host.Step();

        bed.Host.Build(() => new SceneObject("FireballScroll").AddComponent<SpellUnitCointroller>().damage = 40f);
        bed.Host.Step();
        // Arrives one step after the spell, so it must keep its full 100.
        var late = bed.Dummy(false, 6f, life: 100f);
        bed.Host.Step();

        Assert.Equal(70f, first.life);
        Assert.Equal(60f, last.life);
        Assert.Equal(100f, late.life);
        // Two single steps plus 1.4 s stay just below 1.5 s; the next 0.2 s go past it.
        bed.Host.StepSeconds(1.4f);
        Assert.Equal(1, UnitTestBed.Count("FireballScroll"));
        bed.Host.StepSeconds(0.2f);
        Assert.Equal(0, UnitTestBed.Count("FireballScroll"));
    }
}
