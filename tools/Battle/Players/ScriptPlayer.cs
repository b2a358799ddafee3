namespace LaneCross.Tools.Battle.Players;

/// <summary>
/// Plays a script's actions in order. An action is tried from the frame its time has come until it succeeds
/// (the mana may not cover it yet); the actions after it wait behind it, as a player following a plan would.
/// </summary>
public sealed class ScriptPlayer(IReadOnlyList<ScriptAction> actions) : IBattlePlayer
{
    private int next;

    public void Act(IBattleView view, IBattleControls controls)
    {
        while (next < actions.Count && actions[next].Time <= view.Time)
        {
            var action = actions[next];
            var done = action.Slot is { } slot ? controls.Play(slot) : controls.Upgrade();
            if (!done) return;
            next++;
        }
    }
}
