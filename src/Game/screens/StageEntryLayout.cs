using LaneCross.Engine;

/// <summary>One stage of the stage list: its picture, its name and the "New" mark, on a list row.</summary>
public sealed class StageEntryLayout : IScreenLayout
{
    public const float Width = 680f;
    public const float Height = 116f;

    public static SceneObject Build(SceneObject? parent)
    {
        var root = ListRow(parent, "StageEntry", Width, Height);
        var picture = root.Image("Image", Place.Left(14, 0, 176, 88), Color.White);
        picture.RaycastTarget = false;
        var name = root.Label("Name", Place.Fill(212, 14, 90, 14), "", 34, TextAnchor.MiddleLeft);
        name.Color = UISkin.Ink;
        UISkin.Decoration(root, "New", Place.TopRight(-8, -6, 72, 36), "mark_new");
        root.AddComponent<StageEntry>();
        return root;
    }

    /// <summary>A pressable list row of the given size, for the entries of a scrolling list.</summary>
    public static SceneObject ListRow(SceneObject? parent, string name, float width, float height)
    {
        var row = UIKit.Element(parent, name, Place.Sized(width, height));
        UISkin.Picture(row, "Row", Place.Stretch, "list_row").RaycastTarget = true;
        var button = row.AddComponent<Button>();
        button.TargetGraphic = row.Transform.Find("Row")!.Owner.GetComponent<Image>();
        return row;
    }
}
