using System.Numerics;
using LaneCross.Engine;

public sealed partial class StageQuestSelectController
{
    /// <summary>Shown while more of the list lies below (the list is not at its bottom end).</summary>
    public SceneObject? stageScrollUp;

    /// <summary>Shown while more of the list lies above (the list is not at its top end).</summary>
    public SceneObject? stageScrollDown;

    public SceneObject? questScrollUp;
    public SceneObject? questScrollDown;

    public void OnStageViewScrollChanged(Vector2 pos) => ShowHints(stageView, stageScrollUp, stageScrollDown, pos);

    public void OnQuestViewScrollChanged(Vector2 pos) => ShowHints(questView, questScrollUp, questScrollDown, pos);

    private static void ShowHints(SceneObject? view, SceneObject? up, SceneObject? down, Vector2 pos)
    {
        // A list that fits its window has nothing more to point at, whatever its position reads.
        var scrolls = view?.GetComponentInChildren<ScrollRect>() is { } scroll && ScrollHints.Overflows(scroll, vertical: true);
        up?.SetActive(scrolls && pos.Y > 0.1f);
        down?.SetActive(scrolls && pos.Y < 0.9f);
    }
}
