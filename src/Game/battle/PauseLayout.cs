using LaneCross.Engine;

/// <summary>
/// The pause menu "Pause": 再開 (Enter, Space or Esc), リトライ (R) and タイトルへ, with the keys written under each,
/// over a dimmed, stopped battle.
/// </summary>
public sealed class PauseLayout : IScreenLayout
{
    public const string TitleText = "ポーズ";
    public const string ResumeCaption = "再開";
    public const string RetryCaption = "リトライ";
    public const string QuitCaption = "タイトルへ";

    public static SceneObject Build(SceneObject? parent)
    {
        var shell = UISkin.DialogShell(parent, ScreenNames.Pause, Place.Centre(0, 0, 560, 400));
        var menu = shell.Root.AddComponent<PauseMenuComponent>();
        var panel = shell.Panel;
        // The title stands on the kit's header plate across the window's top edge, as the other windows' do:
        // gold straight on the light dialog window does not read.
        var plate = UISkin.Decoration(panel, "Header", Place.Top(0, 30, 280, 64), "panel_header").SceneObject;
        plate.Label("Title", Place.Fill(30, 6, 30, 14), TitleText, 32);

        var resume = UISkin.ForwardButton(panel, "Resume", Place.Top(0, -104, 300, 64), ResumeCaption);
        resume.OnClick.AddListener(menu.OnClickClose);
        resume.AddComponent<DefaultButton>();
        resume.AddComponent<BackButton>();
        UISkin.FocusRing(resume);
        KeyHint.Under(resume.SceneObject, "Enter / Space / Esc");

        var retry = UISkin.ReturnButton(panel, "Retry", Place.Top(0, -202, 300, 64), RetryCaption);
        retry.OnClick.AddListener(menu.OnClickRestart);
        KeyHint.Under(retry.SceneObject, "R");

        var quit = UISkin.ReturnButton(panel, "Quit", Place.Top(0, -300, 300, 64), QuitCaption);
        quit.OnClick.AddListener(menu.OnClickQuit);
        return shell.Root;
    }
}
