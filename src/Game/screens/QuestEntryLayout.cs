using LaneCross.Engine;

/// <summary>
/// One quest of a stage's quest list: its icon and name, its best and target times, the "New" mark and the three
/// stars of its best clear (cleared, base camp unharmed, within the target time).
/// </summary>
public sealed class QuestEntryLayout : IScreenLayout
{
    public const string BestCaption = "ベスト";
    public const string TargetCaption = "目標";

    public static SceneObject Build(SceneObject? parent)
    {
        var root = StageEntryLayout.ListRow(parent, "QuestEntry", StageEntryLayout.Width, StageEntryLayout.Height);
        root.Image("Icon", Place.Left(16, 0, 88, 88), Color.White).RaycastTarget = false;
        root.Label("Name", Place.TopLeft(120, -14, 380, 44), "", 30, TextAnchor.MiddleLeft).Color = UISkin.Ink;
        Time(root, "BestTime", BestCaption, 120);
        Time(root, "Time", TargetCaption, 300);
        var stars = root.Row("Stars", Place.Right(-22, 0, 148, 44), 8f);
        // A tap on a star still reaches the quest: a star mark takes no presses.
        for (var k = 0; k < 3; k++) UISkin.StarMark(stars.SceneObject, $"Star{k + 1}", 44);
        UISkin.Decoration(root, "NewIcon", Place.TopRight(-8, -6, 72, 36), "mark_new");
        root.AddComponent<QuestEntry>();
        return root;
    }

    private static void Time(SceneObject root, string name, string caption, float x)
    {
        root.Label(name + "Caption", Place.BottomLeft(x, 14, 70, 34), caption, 20, TextAnchor.MiddleLeft).Color = UISkin.Ink;
        root.Label(name, Place.BottomLeft(x + 62, 14, 120, 34), "", 22, TextAnchor.MiddleLeft).Color = UISkin.Ink;
    }
}
