using System.Numerics;
using BenchmarkDotNet.Attributes;
using LaneCross.Engine;

namespace LaneCross.Bench.UI;

/// <summary>
/// One 1/30 s frame of the game's own title scene with the deck page open and every card of the master data owned:
/// left alone, and with the wheel scrolling the owned row back and forth under the pointer (tiles entering and
/// leaving the row's window, the scroll hints turning on and off). The allocation column is the figure that matters.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(ShortInProcessConfig))]
public class DeckPageFrameBenchmark
{
    private HeadlessHost host = null!;
    private InputFeed feed = null!;
    // One save per process: the database service stays open across the benchmarks' setups.
    private static readonly string Data = Path.Combine(Path.GetTempPath(), "lanecross-bench-" + Guid.NewGuid().ToString("N"));
    private int wheelFrame;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        Directory.CreateDirectory(Data);
        Application.SetAssetsDirectory(Path.Combine(RepositoryFolder.Find(), "assets"));
        Application.SetDataDirectory(Data);
        Preferences.Use(new PreferenceStore(Path.Combine(Data, Preferences.FileName)));
        GameTemplates.Register();
        GameScenes.Register();
        feed = host.World.GetSystem<InputSystem>().Feed;

        host.LoadScene(GameScenes.Boot);
        host.Step(3);
        DataService.instance.connection.Execute(
            "INSERT OR IGNORE INTO t_user_unit (unit_id, num, is_new) SELECT unit_id, 1, 1 FROM m_unit");
        var manager = UIManager.instance!;
        manager.ShowPage(ScreenNames.DeckEdit);
        for (var i = 0; i < 600 && (manager.IsLoadingPage || manager.LoadCanvas.ActiveSelf); i++) host.Step();
        var page = manager.root.Transform.Find(ScreenNames.DeckEdit)!.Owner.GetComponent<DeckEditPageController>()!;
        if (page.haveCards.Count != PlayerCardDataModel.LoadMstUnit().Count)
            throw new InvalidOperationException($"The deck page shows {page.haveCards.Count} owned cards, not every card.");
        var row = page.haveCardView.GetComponentInParent<ScrollRect>()!.SceneObject.RectTransform!;
        feed.Push(InputEvent.PointerMove(Canvas.CanvasToScreen(UILayout.GetCanvasRect(row).Center)));
        // Warm: every tile has been drawn into and out of the window once, every text laid out.
        for (var i = 0; i < 120; i++) WheelFrame();
        host.Step(60);
    }

    [Benchmark(Baseline = true)]
    public void Idle_frame() => host.World.Step(HeadlessHost.DefaultFrameTime);

    [Benchmark]
    public void Wheel_scrolling_frame() => WheelFrame();

    // Forty notches one way, then forty back.
    private void WheelFrame()
    {
        feed.Push(InputEvent.Wheel(wheelFrame++ / 40 % 2 == 0 ? -1f : 1f));
        host.World.Step(HeadlessHost.DefaultFrameTime);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        BackgroundClipLoader.WaitUntilIdle();
        host.Dispose();
    }
}
