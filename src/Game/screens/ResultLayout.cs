using LaneCross.Engine;

/// <summary>The result page's stand-in: a window over the still running field, with the outcome and two ways on.</summary>
public sealed class ResultLayout : IScreenLayout
{
    public static SceneObject Build(SceneObject? parent)
    {
        var page = UIKit.Page(parent, ScreenNames.Result);
        page.Blocker(0.45f);
        var panel = page.Image("Panel", Place.Centre(0, 20, 620, 420), UISkin.Window).SceneObject;
        panel.Label("Outcome", Place.Top(0, -24, 560, 90), "", 72).Color = UISkin.Gold;
        panel.Label("Stars", Place.Top(0, -118, 560, 60), "", 48).Color = UISkin.Gold;
        panel.Label("Times", Place.Top(0, -186, 560, 80), "", 28);
        panel.Label("Notice", Place.Top(0, -268, 560, 50), "", 20).Color = new Color(1f, 0.6f, 0.5f);
        var title = UISkin.ForwardButton(panel, "ToTitle", Place.Bottom(-140, 28, 240, 76), "タイトルへ");
        title.AddComponent<DefaultButton>();
        UISkin.FocusRing(title);
        UISkin.ReturnButton(panel, "Again", Place.Bottom(140, 28, 240, 76), "もう一度");
        page.AddComponent<ResultUIComponent>();
        return page;
    }
}
