/*
 * Checks the full-screen shells that screens are built from: pages, and overlays with a panel in
 * the middle. One test looks at the state and rectangles right after building, the other sends
 * taps while an overlay is shown and again once it is hidden.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI.Kit;

public sealed class ShellTests : IDisposable
{
    private readonly UIFixture ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void Pages_and_overlays_are_named_full_screen_groups_hidden_until_shown()
    {
        SceneObject page = null!, hidden = null!;
        OverlayShell overlay = default;
        ui.Host.Build(() =>
        {
            page = UIKit.Page(ui.Root, "Title", shown: true);
            // Without the shown argument a page starts inactive, as overlays do.
            hidden = UIKit.Page(ui.Root, "DeckEdit");
            overlay = UIKit.Overlay(ui.Root, "Dialog", Place.Centre(0, 0, 600, 300));
        });

        Assert.True(page.ActiveSelf);
        Assert.False(hidden.ActiveSelf);
        Assert.False(overlay.Root.ActiveSelf);
        Assert.Equal(new CanvasRect(0, 0, 1136, 640), UILayout.GetCanvasRect(page.Transform));
        Assert.NotNull(hidden.GetComponent<CanvasGroup>());
        Assert.Same(ui.Root.Transform.Find("Dialog/Panel")!.Owner, overlay.Panel);
        // The panel is centred: (1136 - 600) / 2 = 268 and (640 - 300) / 2 = 170.
        Assert.Equal(new CanvasRect(268, 170, 600, 300), UILayout.GetCanvasRect(overlay.Panel.Transform));
    }

    [Fact]
    public void An_overlay_takes_every_press_away_from_the_page_beneath_it()
    {
        Button underneath = null!, ok = null!;
        OverlayShell overlay = default;
        ui.Host.Build(() =>
        {
            var page = UIKit.Page(ui.Root, "Title", shown: true);
            // Covers the whole canvas, so a tap anywhere would reach it if the overlay let it
            // through.
            underneath = page.Button("Start", Place.BottomLeft(0, 0, 1136, 640));
            overlay = UIKit.Overlay(ui.Root, "Dialog", Place.Centre(0, 0, 600, 300));
            ok = overlay.Panel.Button("OK", Place.Bottom(0, 20, 200, 80), "OK");
        });
        var pressed = new List<string>();
        underneath.OnClick.AddListener(() => pressed.Add("page"));
        ok.OnClick.AddListener(() => pressed.Add("ok"));
        ui.Host.Build(() => overlay.Root.SetActive(true));

        // Lies outside the panel, yet the overlay's root must still swallow it. The next tap hits
        // OK, which spans x 468 to 668 and y 190 to 270. The last repeats the first with the
        // overlay hidden and reaches the page.
        ui.Tap(50, 50);
        ui.Tap(568, 210);
        ui.Host.Build(() => overlay.Root.SetActive(false));
        ui.Tap(50, 50);

        Assert.Equal(["ok", "page"], pressed);
    }
}
