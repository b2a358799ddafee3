namespace LaneCross.Tools.Battle.Players;

/// <summary>What a player may do: exactly what the hand's slots and the upgrade button do when pressed.</summary>
public interface IBattleControls
{
    /// <summary>Plays the card of a slot (0-based); false when nothing was played (empty slot, too little mana).</summary>
    bool Play(int slot);

    /// <summary>Upgrades the base camp; false when it could not (too little mana, the last level).</summary>
    bool Upgrade();
}
