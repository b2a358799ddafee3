using LaneCross.Engine;

/// <summary>
/// The battle result "Result", over the still running field: the victory or defeat ribbon, the three stars of this
/// battle, its time and the quest's target time, the "not saved" notice, and the buttons next (Enter), once more
/// (after a defeat) and the video post (while the recorder captures). Esc does nothing here.
/// </summary>
public sealed class ResultLayout : IScreenLayout
{
    public const string NextCaption = "次へ";
    public const string RestartCaption = "もう一度";
    public const string VideoPostCaption = "動画を投稿";

    public const float WinPanelHeight = 430f;
    public const float LosePanelHeight = 190f;

    public static readonly Color NoticeColor = new(0.72f, 0.16f, 0.12f);

    public static SceneObject Build(SceneObject? parent)
    {
        var page = UIKit.Page(parent, ScreenNames.Result);
        page.Blocker(0.45f).Color = UISkin.Ink.WithAlpha(0.45f);
        var panel = UISkin.Picture(page, "Panel", Place.Centre(0, -40, 660, WinPanelHeight), "panel_window").SceneObject;
        Banner(panel, "Win", "banner_win", ResultUIComponent.WinText);
        Banner(panel, "Lose", "banner_lose", ResultUIComponent.LoseText);

        var stars = panel.Row("Stars", Place.Top(0, -66, 340, 96), 22f);
        for (var k = 0; k < 3; k++) UISkin.StarMark(stars.SceneObject, $"Star{k + 1}", 96, large: true);
        Text(panel, "Time", Place.Top(0, -172, 580, 52), 38);
        Text(panel, "TargetTime", Place.Top(0, -224, 580, 40), 28).Color = UISkin.Deep;
        Text(panel, "Notice", Place.Top(0, -266, 600, 34), 20).Color = NoticeColor;

        var next = UISkin.ForwardButton(panel, "Next", Place.Bottom(0, 30, 240, 76), NextCaption);
        next.AddComponent<DefaultButton>();
        UISkin.FocusRing(next);
        UISkin.ReturnButton(panel, "Restart", Place.Bottom(-140, 30, 240, 76), RestartCaption);
        UISkin.MenuButton(panel, "VideoPost", Place.BottomRight(-30, 42, 180, 52), VideoPostCaption);

        page.AddComponent<ResultUIComponent>();
        return page;
    }

    // The ribbon rides over the window's top edge; its word sits on the ribbon's middle.
    private static void Banner(SceneObject panel, string name, string picture, string word)
    {
        var banner = UISkin.Decoration(panel, name, Place.Top(0, 92, 560, 140), picture).SceneObject;
        var shadow = banner.Label("Shadow", Place.Centre(2, 4, 400, 80), word, 60);
        shadow.Color = UISkin.Ink;
        banner.Label("Text", Place.Centre(0, 6, 400, 80), word, 60);
    }

    private static Text Text(SceneObject panel, string name, Place place, int size)
    {
        var text = panel.Label(name, place, "", size);
        text.Color = UISkin.Ink;
        return text;
    }
}
