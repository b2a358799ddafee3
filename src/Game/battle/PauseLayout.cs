using LaneCross.Engine;

/// <summary>
/// The pause menu "Pause": 再開 (Enter, Space or Esc), リトライ (R) and タイトルへ, with the keys written under each
/// and the battle's other keys listed below them, over a dimmed, stopped battle.
/// </summary>
public sealed class PauseLayout : IScreenLayout
{
    public const string TitleText = "ポーズ";
    public const string ResumeCaption = "再開";
    public const string RetryCaption = "リトライ";
    public const string QuitCaption = "タイトルへ";

    /// <summary>The battle's other keys, which have no button of their own here.</summary>
    public const string KeyGuide = "1〜5 カード　U 基地強化　F 倍速\n← → / ドラッグ 視点移動　ホイール ズーム";

    public static SceneObject Build(SceneObject? parent)
    {
        var shell = UISkin.DialogShell(parent, ScreenNames.Pause, Place.Centre(0, -10, 560, 440));
        var menu = shell.Root.AddComponent<PauseMenuComponent>();
        var panel = shell.Panel;
        // The title stands on the kit's header plate across the window's top edge, as the other windows' do:
        // gold straight on the light dialog window does not read.
        var plate = UISkin.Decoration(panel, "Header", Place.Top(0, 30, 280, 64), "panel_header").SceneObject;
        plate.Label("Title", Place.Fill(30, 6, 30, 14), TitleText, 32);

        var resume = UISkin.ForwardButton(panel, "Resume", Place.Top(0, -72, 300, 64), ResumeCaption);
        resume.OnClick.AddListener(menu.OnClickClose);
        resume.AddComponent<DefaultButton>();
        resume.AddComponent<BackButton>();
        UISkin.FocusRing(resume);
        KeyHint.Under(resume.SceneObject, "Enter / Space / Esc");

        var retry = UISkin.ReturnButton(panel, "Retry", Place.Top(0, -168, 300, 64), RetryCaption);
        retry.OnClick.AddListener(menu.OnClickRestart);
        KeyHint.Under(retry.SceneObject, "R");

        var quit = UISkin.ReturnButton(panel, "Quit", Place.Top(0, -264, 300, 64), QuitCaption);
        quit.OnClick.AddListener(menu.OnClickQuit);

        var guide = panel.Label("KeyGuide", Place.Bottom(0, 30, 500, 56), KeyGuide, 18);
        guide.Color = UISkin.Deep;
        return shell.Root;
    }
}
