/*
 * Checks how DeckRule.Build turns a collection of owned cards into (unit, copies) pairs. Cards are
 * made in memory, so no database is needed. The cases cover a collection of exactly twenty copies,
 * a larger one where Build must choose, and a smaller one.
 */
using LaneCross.Tools.Battle.Decks;
using LaneCross.Tools.Battle.Players;
using Talvor.Database.Schema;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Runner;

public sealed class DeckRuleTests
{
    /// <summary>
    /// The level also serves as the number of copies owned, so it caps what Build may take.
    /// </summary>
    private static OwnedCard Card(int id, CardKind kind, int level, int life = 100, float attack = 10f, int cost = 100) =>
        new(new MstUnit { unit_id = id, prefab = $"U{id}", sort_type = (int)kind, cost = cost }, level,
            new MstUnitLevelParameter { unit_id = id, level = level, life = life, attack = attack });

    [Fact]
    public void The_starting_collection_builds_the_initial_deck()
    {
        var owned = new[]
        {
            Card(19, CardKind.Melee, 5, 150, 15f), Card(7, CardKind.Melee, 3, 224, 6.7f), Card(9, CardKind.Archer, 3, 101, 11.2f),
            Card(11, CardKind.Area, 3, 90, 0f), Card(13, CardKind.Healer, 3, 110, -11.2f), Card(15, CardKind.Mana, 2),
            Card(17, CardKind.Spell, 1, cost: 150),
        };

        var deck = DeckRule.Build(owned);

        // The levels add up to 5+3+3+3+3+2+1 = 20, so each copy goes in. Sorting by id keeps
        // Build's own order out of the test.
        Assert.Equal([(7, 3), (9, 3), (11, 3), (13, 3), (15, 2), (17, 1), (19, 5)], deck.OrderBy(d => d.unitId));
    }

    [Fact]
    public void A_kind_takes_its_strongest_cards_a_few_copies_each_and_never_more_than_the_level()
    {
        var owned = Enumerable.Range(1, 6).Select(i => Card(i, CardKind.Melee, 10, life: 100 * i))
            .Append(Card(20, CardKind.Archer, 2, 500)).Append(Card(21, CardKind.Healer, 30)).ToList();

        // ToDictionary throws on a repeated key, so Build must give one entry per unit.
        var deck = DeckRule.Build(owned).ToDictionary(d => d.unitId, d => d.copies);

        Assert.Equal(20, deck.Values.Sum());
        Assert.Equal(2, deck[20]);
        Assert.Equal(2, deck[21]);
        // Eight melee places at four a card, then the places no card filled go to the strongest fighters left.
        Assert.Equal(10, deck[6]);
        // The kinds' shares fill 8+2+2 = 12 places. Card 6 takes six of the other eight, up to its
        // level, and card 5 the last two: 4+2.
        Assert.Equal(6, deck[5]);
        Assert.False(deck.ContainsKey(4));
    }

    [Fact]
    public void A_collection_of_fewer_than_twenty_copies_plays_them_all()
    {
        var deck = DeckRule.Build([Card(1, CardKind.Melee, 3), Card(2, CardKind.Spell, 2)]);

        Assert.Equal([(1, 3), (2, 2)], deck.OrderBy(d => d.unitId));
    }
}
