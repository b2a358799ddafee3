namespace LaneCross.Tools.Battle.Players;

/// <summary>
/// Plays as a thoughtful player would, from what the screen shows. It upgrades the base while the field is quiet
/// (or when its hand holds a card above the mana cap), and answers the field: a wall first when the enemy comes
/// and no one stands in front, archers and casters behind a wall, area attacks against crowds, a healer behind
/// several fighters, mana cards early, spells kept for packs or for danger. It waits for the card it wants rather
/// than spend the mana on a lesser one, unless the camp is in danger. Nothing random: the same views, the same moves.
/// </summary>
public sealed class PlannerPlayer : IBattlePlayer
{
    /// <summary>Seconds of waiting that halve a card's worth: a card far out of reach is not worth saving for.</summary>
    private const float PatienceSeconds = 4f;

    public void Act(IBattleView view, IBattleControls controls)
    {
        var field = FieldReading.Of(view);
        if (WantsUpgrade(view, field) && view.Mana >= view.UpgradeCost && controls.Upgrade()) return;

        HandCard? wanted = null, affordable = null;
        float wantedWorth = 0f, affordableWorth = 0f;
        var strongest = view.Hand.Max(c => c is null ? 0f : CardWorth.Strength(c));
        foreach (var card in view.Hand)
        {
            if (card is null || card.Cost > view.ManaCap) continue;
            var worth = CardWorth.Of(card, view, field, strongest);
            if (worth <= 0f) continue;
            if (card.Cost <= view.Mana && worth > affordableWorth) (affordable, affordableWorth) = (card, worth);
            var wait = Math.Max(0f, card.Cost - view.Mana) / Math.Max(1f, view.Income);
            var waited = worth / (1f + wait / PatienceSeconds);
            if (waited > wantedWorth) (wanted, wantedWorth) = (card, waited);
        }
        if (wanted is null) return;
        if (wanted.Cost <= view.Mana) controls.Play(wanted.Slot);
        else if (field.InDanger && affordable is not null) controls.Play(affordable.Slot);
    }

    private static bool WantsUpgrade(IBattleView view, FieldReading field)
    {
        if (view.UpgradeCost is null || field.InDanger) return false;
        // A card the cap shuts out can only be played after an upgrade.
        if (view.Hand.Any(c => c is not null && c.Cost > view.ManaCap)) return true;
        return field.Quiet || view.Mana >= view.ManaCap - 1f;
    }
}
