namespace LaneCross.Engine;

/// <summary>A test of one bool or trigger parameter that a transition needs.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode);
