namespace LaneCross.Tools.Battle.Players;

/// <summary>
/// A player of the headless battle. It is asked once a frame, from the moment battle time runs until the battle
/// ends, and must decide from the view alone: the same views give the same moves.
/// </summary>
public interface IBattlePlayer
{
    void Act(IBattleView view, IBattleControls controls);
}
