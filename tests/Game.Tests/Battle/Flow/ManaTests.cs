/*
 * Checks the mana counter, its refill with battle time up to a cap, and the upgrade that raises
 * cap and income for mana. The constructor gives each test a quest already past its banner; the
 * test then sets mana, and where needed the cap, directly and steps frames or buys upgrades. Tests
 * that need an exact amount set the time scale to 0, so nothing refills in between.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

public sealed class ManaTests : IDisposable
{
    private readonly BattleTestBed bed = new();

    public ManaTests() => bed.StartQuest(1, 1);

    public void Dispose() => bed.Dispose();

    private BaseCampLevelUpComponent Upgrade => bed.Driver.GetComponent<BaseCampLevelUpComponent>()!;

    private static Text Hud(string path) => SceneObject.Find(BattleHudLayout.CanvasName)!.Transform.Find(path)!.Owner.GetComponent<Text>()!;

    [Fact]
    public void Mana_refills_with_battle_time_up_to_the_cap()
    {
        bed.Coin.maxCoin = 100f;
        bed.Coin.coin.Value = 90f;
        bed.Host.StepSeconds(1f);
        // One second brings about 50, so 90 would become 140 without the cap.
        Assert.Equal(100f, bed.Coin.coin.Value);
    }

    [Fact]
    public void Double_speed_refills_twice_as_fast_and_a_pause_refills_nothing()
    {
        // The high cap keeps the refill unclipped: from 0, one second at scale 2 gives about 100,
        // twice the normal 50.
        bed.Coin.maxCoin = 10000f;
        bed.Coin.coin.Value = 0f;
        Time.Scale = 2f;
        bed.Host.StepSeconds(1f);
        Assert.InRange(bed.Coin.coin.Value, 99f, 101f);

        bed.Time.Stop();
        var paused = bed.Coin.coin.Value;
        bed.Host.StepSeconds(1f);
        Assert.Equal(paused, bed.Coin.coin.Value);
    }

    [Fact]
    public void The_counter_shows_whole_mana_over_the_whole_cap()
    {
        bed.Coin.maxCoin = 100f;
        Time.Scale = 0f;
        // The text follows the assignment itself, without a frame, and drops the fraction: 45.9
        // shows as 45.
        bed.Coin.coin.Value = 45.9f;
        Assert.Equal("45/100", bed.Coin.coinText!.Content);
    }

    [Fact]
    public void A_raised_cap_shows_with_the_next_change_of_mana_even_within_the_same_whole_number()
    {
        bed.Coin.maxCoin = 100f;
        Time.Scale = 0f;
        bed.Coin.coin.Value = 45.2f;

        // Raising the cap alone does not redraw the text; a change of mana does, even from 45.2 to
        // 45.7.
        bed.Coin.maxCoin = 250f;
        Assert.Equal("45/100", bed.Coin.coinText!.Content);
        bed.Coin.coin.Value = 45.7f;

        Assert.Equal("45/250", bed.Coin.coinText.Content);
    }

    [Fact]
    public void Three_upgrades_raise_the_cap_past_the_dearest_card_then_the_button_says_Max_and_does_nothing()
    {
        Time.Scale = 0f;
        foreach (var step in BattleField.LevelUpSteps())
        {
            // Mana equal to the cost is enough. The income is then the step's own coinDelta, not a
            // sum over the steps.
            bed.Coin.coin.Value = step.cost;
            Upgrade.LevelUp();
            Assert.Equal(step.coinDelta, bed.Coin.manaCoinDelta);
        }
        Assert.Equal("Max", Hud("LevelUp/Cost").Content);
        // The shown level is one above the count of upgrades, which starts at 0: three give 4.
        Assert.Equal("4", Hud("LevelUp/Level").Content);
        Assert.True(bed.Coin.maxCoin >= 400f);
        Assert.Equal(SoundManager.SEData.UnitIncomeUp, SilentBattleSound.LastOn(0));

        bed.Coin.coin.Value = 1000f;
        var cap = bed.Coin.maxCoin;
        Upgrade.LevelUp();
        Assert.Equal(1000f, bed.Coin.coin.Value);
        Assert.Equal(cap, bed.Coin.maxCoin);
    }

    [Fact]
    public void An_upgrade_without_enough_mana_changes_nothing_and_the_button_follows_the_mana()
    {
        Time.Scale = 0f;
        var cost = BattleField.LevelUpSteps()[0].cost;
        bed.Coin.coin.Value = cost - 1f;
        Assert.False(Upgrade.LevelUpButton!.Interactable);
        Upgrade.LevelUp();
        Assert.Equal(0, Upgrade.level);
        Assert.Equal(cost.ToString(), Hud("LevelUp/Cost").Content);

        bed.Coin.coin.Value = cost;
        Assert.True(Upgrade.LevelUpButton.Interactable);
    }

    [Fact]
    public void An_upgrade_replaces_the_income_mana_cards_added_and_later_mana_cards_add_to_it_again()
    {
        Time.Scale = 0f;
        // Adds 200 as a played mana card does; the upgrade then sets the income rather than adding
        // to it, so this 200 is lost.
        bed.Coin.manaCoinDelta += 200f;
        bed.Coin.coin.Value = BattleField.LevelUpSteps()[0].cost;
        Upgrade.LevelUp();
        Assert.Equal(BattleField.LevelUpSteps()[0].coinDelta, bed.Coin.manaCoinDelta);
        bed.Coin.manaCoinDelta += 200f;
        Assert.Equal(BattleField.LevelUpSteps()[0].coinDelta + 200f, bed.Coin.manaCoinDelta);
    }
}
