/*
 * Tests the weighted draw of reward cards from m_get_card_data. Pool writes the entries of one
 * pool id, GameUtils.GetCardByRandom draws from them with the static GameUtils.CardRandom, and
 * GameUtils.Pick maps one drawn number to an entry. Tests replace CardRandom with a seeded or
 * scripted source before drawing.
 */
using LaneCross.Game.Tests.Support;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Data;

public sealed class RewardDrawTests : IDisposable
{
    private readonly DataTestBed bed = new();

    /// <summary>
    /// Empties the shipped pools before each test, so a pool id holds just the rows the test adds
    /// and the weights add up as written.
    /// </summary>
    public RewardDrawTests() => bed.Db.Execute("DELETE FROM m_get_card_data");

    public void Dispose()
    {
        // CardRandom is static, so a scripted source left here would feed its numbers to later
        // tests.
        GameUtils.CardRandom = new Random();
        bed.Dispose();
    }

    private void Pool(int id, params (int unit, float percentage, int num)[] entries) =>
        bed.Db.InsertAll(entries.Select(e => new MstGetCardData { id = id, unit_id = e.unit, percentage = e.percentage, num = e.num }));

    [Fact]
    public void A_thirty_ten_pool_gives_three_quarters_and_one_quarter()
    {
        Pool(1, (19, 30, 1), (7, 10, 2));
        // The fixed seed makes the count repeatable. Weights 30 and 10 give 30 / 40 = 0.75, about
        // 3000 of 4000 draws, and the range allows 2880 to 3120.
        GameUtils.CardRandom = new Random(20240601);
        const int draws = 4000;

        var first = Enumerable.Range(0, draws).Count(_ => GameUtils.GetCardByRandom(1)!.unit!.unit_id == 19);

        Assert.InRange(first / (double)draws, 0.72, 0.78);
    }

    /// <summary>
    /// The numbers run up to 9,999,999, so the weight of 30 out of 40 reaches 7,500,000. That bound
    /// is inclusive: 7,500,000 still goes to unit 19 and 7,500,001 to unit 7. Zero lies below the
    /// first entry and picks nothing.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 19)]
    [InlineData(7_500_000, 19)]
    [InlineData(7_500_001, 7)]
    [InlineData(9_999_999, 7)]
    public void A_drawn_number_on_a_boundary_goes_to_the_earlier_entry_and_zero_to_none(int r, int? expected)
    {
        var pool = new List<MstGetCardData> { new() { unit_id = 19, percentage = 30 }, new() { unit_id = 7, percentage = 10 } };

        Assert.Equal(expected, GameUtils.Pick(pool, 40, r)?.unit_id);
    }

    [Fact]
    public void A_pool_of_one_entry_always_yields_it_after_retrying_on_zero()
    {
        Pool(2, (11, 5, 3));
        // Two zeros pick nothing and 42 picks the entry, so exactly three calls show that the draw
        // retried on zero and stopped at the first hit.
        var random = new ScriptedRandom(0, 0, 42);
        GameUtils.CardRandom = random;

        var draw = GameUtils.GetCardByRandom(2)!;

        Assert.Equal(11, draw.unit!.unit_id);
        Assert.Equal(3, draw.num);
        Assert.Equal(3, random.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pool_without_weight_ends_the_draw_at_once_with_none(bool hasRows)
    {
        // Rows of weight 0 must act like no rows at all. No number could ever pick one, so
        // retrying as for a drawn zero would never end.
        if (hasRows) Pool(3, (19, 0, 1), (7, 0, 1));

        Assert.Null(GameUtils.GetCardByRandom(3));
        Assert.Contains(bed.Errors, e => e.Contains("Reward pool 3"));
    }

    [Fact]
    public void An_entry_for_a_unit_that_does_not_exist_gives_a_draw_without_a_unit()
    {
        // No unit 500 exists. The draw itself still comes back with its num, so callers must check
        // unit for null separately from the draw.
        Pool(4, (500, 1, 1));

        var draw = GameUtils.GetCardByRandom(4)!;

        Assert.Null(draw.unit);
        Assert.Equal(1, draw.num);
    }
}
