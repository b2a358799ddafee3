namespace LaneCross.Tools.Battle.Players;

/// <summary>A unit standing on the field, as the screen shows it: its side, its figure, where it is and its life label.</summary>
public sealed record FieldUnit(bool IsEnemy, string Name, UnitAttackController.AttackType AttackType, float X, float Life, float MaxLife);
