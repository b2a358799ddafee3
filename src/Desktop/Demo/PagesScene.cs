using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Desktop.Demo;

/// <summary>
/// The page and overlay manager in a window, at time scale 0 as under a paused battle: a page with buttons for the
/// message dialog, the confirmation (whose answers open a second dialog), a second page and the loader, and a line
/// saying what the manager holds. Esc goes back, Enter presses the focused default button.
/// </summary>
internal static class PagesScene
{
    public const string Name = "Pages";
    public const string Home = "Home";
    public const string Second = "Second";

    private static readonly Color Night = new(0.08f, 0.1f, 0.18f);

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = Night;
        camera.Transform.Position = new Vector3(0, 0, -10);
        Time.Scale = 0f;

        var screens = SceneScreens.Build(ConfirmDialogLayout.ReviewRequest);
        BuildHome(screens.Pages);
        BuildSecond(screens.Pages);
        UIKit.ScreenCanvas("StatusCanvas", SceneScreens.SortingOrder + 1)
            .Label("Status", Place.BottomBand(36, 6), "", 20).SceneObject.AddComponent<ManagerStatus>();
    }

    private static void BuildHome(SceneObject pages)
    {
        var page = UIKit.Page(pages, Home, shown: true);
        page.Image("Background", Place.Stretch, Night);
        page.Label("Heading", Place.TopBand(80, -30), "ページとオーバーレイ", 48);
        var column = page.Column("Buttons", Place.Centre(0, -10, 320, 380), spacing: 20).SceneObject;
        var message = UISkin.ForwardButton(column, "Message", Place.Sized(320, 76), "メッセージ");
        message.AddComponent<DefaultButton>();
        UISkin.FocusRing(message);
        message.OnClick.AddListener(() => Manager.ShowDialog("デッキの枚数を20枚にしてください。", null));
        UISkin.ForwardButton(column, "Confirm", Place.Sized(320, 76), "確認").OnClick.AddListener(() =>
            Manager.ShowOverlay(ScreenNames.ConfirmDialog, new DialogOverlayComponent.DialogArguments
            {
                text = "もう一度同じクエストを行いますか？",
                callback = () => Manager.ShowDialog("もう一度挑戦します。", null),
                closeCallback = () => Manager.ShowDialog("結果画面に戻ります。", null),
            }));
        UISkin.ForwardButton(column, "Next", Place.Sized(320, 76), "次のページ").OnClick.AddListener(() => Manager.ShowPage(Second));
        var load = UISkin.ForwardButton(column, "Load", Place.Sized(320, 76), "読み込み");
        load.OnClick.AddListener(() => page.GetComponent<HomePage>()!.Load());
        page.AddComponent<HomePage>();
    }

    private static void BuildSecond(SceneObject pages)
    {
        var page = UIKit.Page(pages, Second);
        page.Image("Background", Place.Stretch, new Color(0.1f, 0.16f, 0.14f));
        page.Label("Heading", Place.TopBand(80, -30), "二つ目のページ", 48);
        var back = UISkin.ReturnButton(page, "Back", Place.BottomLeft(20, 56, 200, 76), "戻る");
        back.AddComponent<BackButton>();
        back.OnClick.AddListener(() => Manager.Back());
    }

    private static UIManager Manager => UIManager.instance!;

    /// <summary>Opens the manager on the first page, and runs the loader for a second of real time.</summary>
    private sealed class HomePage : Component
    {
        public void Load() => StartCoroutine(LoadForASecond());

        protected override void Start()
        {
            Manager.Initialize();
            Manager.ShowPage(Home);
        }

        private IEnumerator<Wait?> LoadForASecond()
        {
            Manager.ShowLoading();
            yield return new WaitForSecondsRealtime(1f);
            Manager.HideLoading(() => Manager.ShowDialog("読み込みが終わりました。", null));
        }
    }

    /// <summary>The pages shown, the overlays stacked, the focused button and the time scale, in one line.</summary>
    private sealed class ManagerStatus : Component
    {
        private LaneCross.Engine.Text line = null!;
        private string shown = "";

        protected override void Awake() => line = GetComponent<LaneCross.Engine.Text>()!;

        protected override void LateUpdate()
        {
            var manager = UIManager.instance;
            if (manager is null) return;
            var overlays = manager.overlayStack.Reverse().Append(manager.overlay?.Name).OfType<string>();
            var focus = EventSystem.Current.CurrentSelected?.Name ?? "なし";
            var text = $"ページ: {string.Join(" › ", manager.pageStack)}   重なり: {string.Join(" › ", overlays)}   " +
                $"フォーカス: {focus}   速さ: {Time.Scale}   Esc 戻る / Enter 決定";
            if (text == shown) return;
            shown = text;
            line.Content = text;
        }
    }
}
