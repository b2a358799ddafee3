namespace LaneCross.Tools.Battle.Players;

/// <summary>
/// Upgrades the base camp whenever the mana covers it, and otherwise plays the dearest card the mana covers
/// (the leftmost of equal cost). No plan: whatever it can pay for, as soon as it can.
/// </summary>
public sealed class GreedyPlayer : IBattlePlayer
{
    public void Act(IBattleView view, IBattleControls controls)
    {
        if (view.UpgradeCost is { } cost && view.Mana >= cost && controls.Upgrade()) return;
        HandCard? best = null;
        foreach (var card in view.Hand)
        {
            if (card is null || card.Cost > view.Mana) continue;
            if (best is null || card.Cost > best.Cost) best = card;
        }
        if (best is not null) controls.Play(best.Slot);
    }
}
