/*
 * Sends key presses, and in one test a pointer drag, through the headless host and checks the
 * hand, the clock, the camp upgrade and the active scene. The constructor brings every test to a
 * running quest 1-1 with the banner already played. Tests set the mana themselves just before a
 * press, so that only the rule in question can allow or stop the action.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

/// <summary>The keyboard does what the buttons do, through their handlers, under the same rules.</summary>
public sealed class BattleKeyTests : IDisposable
{
    private readonly BattleTestBed bed = new();

    public BattleKeyTests() => bed.StartQuest(1, 1);

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// Position in the array is the slot number, so Digit1 plays slot 0.
    /// </summary>
    private static readonly Key[] Slots = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5];

    [Fact]
    public void Keys_one_to_five_play_the_cards_of_their_slots()
    {
        // Taken before the first press, since playing cards may change what the slots hold.
        var units = Enumerable.Range(0, 5).Select(i => bed.Hand.CardInSlot(i)!.data!).ToList();
        for (var i = 0; i < 5; i++)
        {
            // Topped up each round so that the cost of one card cannot block the next.
            bed.Coin.coin.Value = 300f;
            bed.Host.PressKey(Slots[i]);
            Assert.True(units[i].ActiveSelf);
        }
        Assert.Equal(5, bed.Hand.instanceUnitCount);
    }

    [Fact]
    public void A_key_plays_nothing_without_the_mana_while_paused_or_once_the_battle_is_over()
    {
        bed.Coin.coin.Value = 0f;
        // Stops scaled time, so no income that depends on it can raise the mana before the key is
        // handled.
        Time.Scale = 0f;
        bed.Host.PressKey(Key.Digit1);
        Assert.Equal(0, bed.Hand.instanceUnitCount);

        Time.Scale = 1f;
        bed.Host.PressKey(Key.Space);
        Assert.True(bed.Time.IsPaused);
        // Plenty of mana, so only the pause can be what stops the card.
        bed.Coin.coin.Value = 300f;
        bed.Host.PressKey(Key.Digit1);
        Assert.Equal(0, bed.Hand.instanceUnitCount);

        bed.Host.PressKey(Key.Space);
        Assert.False(bed.Time.IsPaused);
        bed.BreakEnemyBase();
        bed.Coin.coin.Value = 300f;
        bed.Host.PressKey(Key.Digit1);
        Assert.Equal(0, bed.Hand.instanceUnitCount);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    public void Space_and_Esc_pause_and_resume(Key key)
    {
        bed.Host.PressKey(key);
        Assert.True(bed.Time.IsPaused);
        Assert.Equal(ScreenNames.Pause, bed.Screens.overlay!.Name);
        Assert.Equal(0f, Time.Scale);

        bed.Host.PressKey(key);
        Assert.False(bed.Time.IsPaused);
        // Checked with no wait after the press: the overlay is cleared at once, not after a
        // closing animation.
        Assert.Null(bed.Screens.overlay);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void F_switches_double_speed_while_the_battle_runs_and_not_while_paused()
    {
        bed.Host.PressKey(Key.F);
        Assert.Equal(2f, Time.Scale);
        bed.Host.PressKey(Key.F);
        Assert.Equal(1f, Time.Scale);

        bed.Host.PressKey(Key.Space);
        bed.Host.PressKey(Key.F);
        // The toggle is on at normal speed: the first F turned it off for double speed and the
        // second turned it on again. The scale is 0 during a pause either way, so only the toggle
        // shows that the third F was ignored.
        Assert.True(bed.Time.FastFoward!.IsOn);
        Assert.Equal(0f, Time.Scale);
    }

    [Fact]
    public void U_upgrades_the_base_camp_when_the_mana_covers_it()
    {
        var upgrade = bed.Driver.GetComponent<BaseCampLevelUpComponent>()!;
        bed.Coin.coin.Value = 10f;
        bed.Host.PressKey(Key.U);
        Assert.Equal(0, upgrade.level);

        // Taken from the level table, so the test still holds if the first step's price changes.
        bed.Coin.coin.Value = BattleField.LevelUpSteps()[0].cost + 1f;
        bed.Host.PressKey(Key.U);
        Assert.Equal(1, upgrade.level);
    }

    [Fact]
    public void R_retries_only_from_the_pause_menu()
    {
        bed.Host.PressKey(Key.R);
        Assert.Equal(GameScenes.Card, SceneManager.ActiveSceneName);
        Assert.True(bed.Driver.hasStarted);

        bed.Host.PressKey(Key.Space);
        bed.Host.PressKey(Key.R);
        bed.Host.Step();
        // Card is the active scene before and after a retry, so the unfinished banner is what
        // tells the new battle from the old.
        Assert.False(bed.Driver.hasStarted);
        Assert.Equal(1, bed.Spawner.index);
    }

    [Fact]
    public void A_press_on_a_card_dragged_past_the_threshold_plays_nothing()
    {
        bed.Coin.coin.Value = 300f;
        var card = bed.Hand.CardInSlot(1)!;
        var at = Canvas.CanvasToScreen(UILayout.GetCanvasRect(card.Transform).Center);

        bed.Host.PointerDown(at);
        bed.Host.PointerMove(at + Canvas.CanvasToScreen(new Vector2(40f, 0f)));
        // Released where the move ended, 40 canvas units to the right of the card's centre. With
        // 300 mana on hand, the drag alone is what keeps the card from being played.
        bed.Host.PointerUp(at + Canvas.CanvasToScreen(new Vector2(40f, 0f)));

        Assert.Equal(0, bed.Hand.instanceUnitCount);
        Assert.False(card.played);
    }
}
