using LaneCross.Engine;

/// <summary>
/// The congratulation "Sharing": three stars over the message, the two post buttons with a line on what they do,
/// and the close button (Enter and Esc). The toast that answers a post shows over the top of the screen.
/// </summary>
public sealed class SharingLayout : IScreenLayout
{
    public const string TwitterCaption = "Twitter";
    public const string FacebookCaption = "Facebook";
    public const string CloseCaption = "閉じる";

    public static SceneObject Build(SceneObject? parent)
    {
        var shell = UISkin.WindowShell(parent, ScreenNames.Sharing, Place.Centre(0, -36, 760, 470));
        var panel = shell.Panel;
        var sharing = shell.Root.AddComponent<SharingUIComponent>();

        var stars = panel.Row("Stars", Place.Top(0, -28, 264, 72), 24f);
        for (var i = 0; i < 3; i++)
            UISkin.Decoration(stars.SceneObject, $"Star{i + 1}", Place.Sized(72, 72), "star_lit_large");
        sharing.messgae = panel.Label("Message", Place.Top(0, -106, 680, 96), "", 34);
        sharing.messgae.Color = UISkin.Ink;
        UISkin.Decoration(panel, "Divider", Place.Top(0, -210, 560, 12), "divider");
        sharing.explanation = panel.Label("Explanation", Place.Top(0, -226, 680, 30), "", 20);
        sharing.explanation.Color = UISkin.Deep;

        sharing.twitter = ShareButton(panel, "Twitter", -140, "button_share_twitter", TwitterCaption);
        sharing.twitter.OnClick.AddListener(() => sharing.Share((int)SharingUIComponent.ShareType.Twitter));
        sharing.facebook = ShareButton(panel, "Facebook", 140, "button_share_facebook", FacebookCaption);
        sharing.facebook.OnClick.AddListener(() => sharing.Share((int)SharingUIComponent.ShareType.Facebook));

        var close = UISkin.ReturnButton(panel, "Close", Place.Bottom(0, 26, 240, 76), CloseCaption);
        close.OnClick.AddListener(sharing.Close);
        close.AddComponent<BackButton>();
        close.AddComponent<DefaultButton>();
        UISkin.FocusRing(close);

        sharing.toast = ToastLayout.Build(shell.Root).GetComponent<Toast>()!;
        return shell.Root;
    }

    // The kit's share pictures carry their glyph in the left border: the caption keeps right of it.
    private static Button ShareButton(SceneObject panel, string name, float x, string picture, string caption)
    {
        var button = UISkin.Picture(panel, name, Place.Top(x, -266, 240, 52), picture).SceneObject.AddComponent<Button>();
        var text = button.SceneObject.Label("Text", Place.Fill(56, 0, 16, 0), caption, 24);
        text.RectTransform.AnchoredPosition += new System.Numerics.Vector2(0, 3);
        return button;
    }
}
