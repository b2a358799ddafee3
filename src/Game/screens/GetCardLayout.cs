using LaneCross.Engine;

/// <summary>
/// The reward overlay "GetCard": the reward's title on the header, the heading (new or level-up), the framed card
/// with its cost and "New" mark, and beside it the name, rarity stars, level, life and attack; OK (Enter or Esc) closes it.
/// The share buttons show only for the extra reward, for the networks the share service offers; a toast says what a
/// post did.
/// </summary>
public sealed class GetCardLayout : IScreenLayout
{
    public const string OkCaption = "OK";
    public const string LifeCaption = "体力";
    public const string AttackCaption = "攻撃力";

    private const float CardScale = 1.5f;

    public static SceneObject Build(SceneObject? parent)
    {
        var shell = UISkin.WindowShell(parent, ScreenNames.GetCard, Place.Centre(0, -16, 780, 500));
        var panel = shell.Panel;
        var overlay = shell.Root.AddComponent<GetCardUIComponent>();
        var plate = UISkin.Decoration(panel, "Header", Place.Top(0, 30, 400, 64), "panel_header").SceneObject;
        plate.Label("Text", Place.Fill(30, 6, 30, 14), "", 30);
        panel.Label("DialogTitle", Place.Top(0, -44, 700, 56), "", 40).Color = UISkin.Deep;

        var card = panel.Element("Card", Place.TopLeft(76, -116, 128 * CardScale, 168 * CardScale));
        UISkin.Decoration(card, "Glow", Place.Centre(0, 0, 144 * CardScale, 184 * CardScale), "card_highlight");
        card.Image("Picture", Place.Centre(0, 0, 120 * CardScale, 160 * CardScale), Color.White).RaycastTarget = false;
        UISkin.Decoration(card, "Frame", Place.Stretch, "card_frame_1");
        // The cost on the frame's badge; its dark copy under it stands in for an outline.
        card.Label("CostShadow", Place.TopLeft(2, -12, 90, 36), "", 30).Color = UISkin.Ink;
        card.Label("Cost", Place.TopLeft(0, -10, 90, 36), "", 30);
        UISkin.Decoration(card, "New", Place.TopRight(18, 14, 72 * CardScale, 36 * CardScale), "mark_new");

        var info = panel.Element("Info", Place.Fill(330, 116, 50, 120));
        Ink(info.Label("Name", Place.TopLeft(0, 0, 400, 52), "", 38, TextAnchor.MiddleLeft));
        var stars = info.Row("Stars", Place.TopLeft(0, -60, 220, 40), 4f, TextAnchor.MiddleLeft);
        for (var i = 0; i < 5; i++) UISkin.StarMark(stars.SceneObject, $"Star{i + 1}", 40);
        Ink(info.Label("Level", Place.TopRight(0, -60, 160, 40), "", 32, TextAnchor.MiddleRight));
        UISkin.Decoration(info, "Divider", Place.TopLeft(0, -112, 400, 12), "divider");
        Figure(info, "Life", LifeCaption, -134);
        Figure(info, "Attack", AttackCaption, -196);

        var ok = UISkin.ForwardButton(panel, "OK", Place.Bottom(0, 30, 240, 76), OkCaption);
        ok.OnClick.AddListener(overlay.Close);
        ok.AddComponent<DefaultButton>();
        ok.AddComponent<BackButton>();
        UISkin.FocusRing(ok);
        Share(panel, "Twitter", "button_share_twitter", Place.BottomLeft(40, 42, 180, 52));
        Share(panel, "Facebook", "button_share_facebook", Place.BottomRight(-40, 42, 180, 52));
        // What a post did (where its picture went) shows over the top of the screen.
        ToastLayout.Build(shell.Root);
        OverlayAnimation.Attach(shell.Root);
        return shell.Root;
    }

    private static void Figure(SceneObject info, string name, string caption, float y)
    {
        var row = info.Element(name, Place.TopLeft(0, y, 400, 52));
        UISkin.Decoration(row, "Plate", Place.Stretch, "panel_hud");
        row.Label("Caption", Place.Fill(20, 0, 200, 0), caption, 24, TextAnchor.MiddleLeft);
        row.Label("Value", Place.Fill(120, 0, 20, 0), "", 28, TextAnchor.MiddleRight);
    }

    // No brand mark is drawn: the button says the service's name beside the share glyph of its picture.
    private static void Share(SceneObject panel, string name, string picture, Place place)
    {
        var button = panel.Button(name, place, null, 24, Color.White, UISkin.Picture(picture));
        UISkin.Slice(button.GetComponent<Image>()!);
        button.SceneObject.Label("Text", Place.Fill(52, 0, 12, 4), name, 22);
        button.SceneObject.SetActive(false);
    }

    private static void Ink(Text text) => text.Color = UISkin.Ink;
}
