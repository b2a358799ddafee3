namespace LaneCross.Tools.Battle.Players;

/// <summary>One line of a player script: at a battle time, play a slot (0-based) or, with no slot, upgrade.</summary>
public sealed record ScriptAction(float Time, int? Slot)
{
    public bool IsUpgrade => Slot is null;
}
