/*
 * Tests StackList, a card pile whose top is the end of the list, for shuffling, popping and
 * copying. Shuffle takes its numbers from the static StackList.ShuffleRandom, so a test that
 * scripts it must put a random source back.
 */
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Data;

public sealed class StackListTests
{
    [Fact]
    public void A_single_card_pile_shuffles_to_itself_and_pops_empty()
    {
        var pile = new StackList { 19 };

        pile.Shuffle();

        Assert.Equal(19, pile.Pop());
        Assert.True(pile.isEmpty());
    }

    [Fact]
    public void A_shuffle_draws_each_element_from_a_random_position_of_the_rest()
    {
        var pile = new StackList { 1, 2, 3, 4 };
        // Each number is a position among the cards left: 3 takes 4 from 1 2 3 4, 0 takes 1 from 1
        // 2 3, 1 takes 3 from 2 3, and 0 takes the last card, 2.
        StackList.ShuffleRandom = new ScriptedRandom(3, 0, 1, 0);
        try
        {
            pile.Shuffle();
        }
        finally
        {
            StackList.ShuffleRandom = new Random();
        }

        Assert.Equal([4, 1, 3, 2], pile);
    }

    [Fact]
    public void The_top_is_the_end_and_a_copy_is_independent()
    {
        var pile = new StackList();
        pile.Push(7);
        pile.Push(9);
        var copy = pile.Copy();

        Assert.Equal(9, pile.Pop());
        Assert.Equal([7, 9], copy);
    }
}
