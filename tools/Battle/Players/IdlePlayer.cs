namespace LaneCross.Tools.Battle.Players;

/// <summary>Plays nothing: what the timeline does to a base left alone.</summary>
public sealed class IdlePlayer : IBattlePlayer
{
    public void Act(IBattleView view, IBattleControls controls)
    {
    }
}
