using LaneCross.Engine;

/// <summary>
/// The extra-reward page "VideoAd" over the field: a window offering one more card as a bonus for the three-star
/// clear, its reward button (Enter) and the next button. Esc does nothing here.
/// </summary>
public sealed class VideoAdLayout : IScreenLayout
{
    public const string HeaderText = "ボーナス";
    public const string OfferText = "★★★クリアのボーナス！\nカードをもう1枚受け取れます。";
    public const string RewardCaption = "受け取る";
    public const string NextCaption = "次へ";

    public static SceneObject Build(SceneObject? parent)
    {
        var page = UIKit.Page(parent, ScreenNames.VideoAd);
        page.Blocker(0.6f).Color = UISkin.Ink.WithAlpha(0.6f);
        var panel = UISkin.Picture(page, "Panel", Place.Centre(0, -10, 640, 360), "panel_window").SceneObject;
        var plate = UISkin.Decoration(panel, "Header", Place.Top(0, 30, 320, 64), "panel_header").SceneObject;
        plate.Label("Text", Place.Fill(30, 6, 30, 14), HeaderText, 30);
        UISkin.Decoration(panel, "Glow", Place.Top(-190, -62, 144, 184), "card_highlight");
        UISkin.Decoration(panel, "Back", Place.Top(-190, -70, 128, 168), "card_back");
        panel.Label("Offer", Place.TopLeft(210, -70, 390, 150), OfferText, 28, TextAnchor.MiddleLeft).Color = UISkin.Ink;

        var reward = UISkin.ForwardButton(panel, "Reward", Place.Bottom(-130, 30, 240, 76), RewardCaption);
        reward.AddComponent<DefaultButton>();
        UISkin.FocusRing(reward);
        UISkin.ReturnButton(panel, "Next", Place.Bottom(130, 30, 240, 76), NextCaption);
        page.AddComponent<VideoAdUIController>();
        return page;
    }
}
