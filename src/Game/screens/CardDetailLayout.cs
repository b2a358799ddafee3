using LaneCross.Engine;

/// <summary>
/// The card detail overlay: a window whose left holds the stand the live figure takes, and whose right holds the
/// info panel "Info": name, rarity stars, level, cost, description and six figures. Its back button (Esc) closes it.
/// </summary>
public sealed class CardDetailLayout : IScreenLayout
{
    public const string BackCaption = "戻る";

    private static readonly (string Path, string Caption)[] Figures =
    [
        ("UnitAttack", "攻撃力"),
        ("UnitLife", "体力"),
        ("UnitRange", "射程"),
        ("UnitAgility", "素早さ"),
        ("UnitDefense", "物理防御"),
        ("UnitMDef", "魔法防御"),
    ];

    public static SceneObject Build(SceneObject? parent)
    {
        var shell = UISkin.WindowShell(parent, ScreenNames.CardDetail, Place.Centre(0, -6, 1000, 540));
        var panel = shell.Panel;
        var detail = shell.Root.AddComponent<CardDetailController>();
        // The figure stands on this, at a fixed point of the screen (see CardDetailController.FigurePoint).
        UISkin.Decoration(panel, "Stand", Place.TopLeft(34, -40, 320, 420), "panel_inset");

        var info = panel.Element("Info", Place.Fill(380, 36, 40, 120));
        detail.cardInfoFrame = info;
        Text(info, "Name", Place.TopLeft(0, 0, 400, 52), 38, TextAnchor.MiddleLeft);
        var stars = info.Row("Rarity", Place.TopRight(0, -6, 200, 40), 0f, TextAnchor.MiddleRight);
        for (var i = 0; i < 5; i++) UISkin.StarMark(stars.SceneObject, $"Star{i + 1}", 40);
        Text(info, "Level", Place.TopLeft(0, -58, 160, 40), 28, TextAnchor.MiddleLeft);
        UISkin.Decoration(info, "CostIcon", Place.TopLeft(170, -58, 40, 40), "icon_cost");
        Text(info, "Cost", Place.TopLeft(216, -58, 140, 40), 28, TextAnchor.MiddleLeft);
        UISkin.Decoration(info, "Divider", Place.TopLeft(0, -104, 580, 12), "divider");
        Text(info, "Comment", Place.TopLeft(0, -122, 580, 70), 22, TextAnchor.UpperLeft);
        for (var i = 0; i < Figures.Length; i++)
        {
            var (path, caption) = Figures[i];
            var row = info.Element(path, Place.TopLeft(i % 2 * 296, -204 - i / 2 * 52, 284, 44));
            UISkin.Decoration(row, "Plate", Place.Stretch, "panel_hud");
            row.Label("Caption", Place.Fill(16, 0, 120, 0), caption, 22, TextAnchor.MiddleLeft);
            row.Label("Value", Place.Fill(150, 0, 16, 0), "", 26, TextAnchor.MiddleRight);
        }

        var back = UISkin.ReturnButton(panel, "Back", Place.BottomRight(-40, 30, 240, 76), BackCaption);
        back.OnClick.AddListener(detail.OnClickBack);
        back.AddComponent<BackButton>();
        back.AddComponent<DefaultButton>();
        UISkin.FocusRing(back);
        return shell.Root;
    }

    private static void Text(SceneObject parent, string name, Place place, int size, TextAnchor alignment) =>
        parent.Label(name, place, "", size, alignment).Color = UISkin.Ink;
}
