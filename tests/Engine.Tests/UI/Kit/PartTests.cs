/*
 * Checks how Part finds something by its path below a component's object, and what it reports when
 * it cannot. The constructor builds a small page, background/Save/CardNum, with a Probe on the
 * page itself, so paths start at the page's children.
 */
using LaneCross.Engine;
using Xunit;

namespace LaneCross.Engine.Tests.UI.Kit;

public sealed class PartTests : IDisposable
{
    private readonly UIFixture ui = new();
    private SceneObject page = null!;
    private Probe probe = null!;

    public PartTests()
    {
        ui.Host.Build(() =>
        {
            page = UIKit.Page(ui.Root, "DeckEdit", shown: true);
            var background = page.Image("background", Place.Stretch);
            background.SceneObject.Button("Save", Place.BottomRight(-20, 20, 240, 90)).SceneObject
                .Label("CardNum", Place.Stretch, "0/20");
            probe = page.AddComponent<Probe>();
        });
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Needs no behaviour: it is the component that asks for parts, and its type name appears in
    /// the error messages.
    /// </summary>
    private sealed class Probe : Component;

    [Fact]
    public void A_part_is_the_component_the_object_or_the_rect_at_its_path()
    {
        Assert.Equal("0/20", new Part<Text>("background/Save/CardNum").Of(probe).Content);
        Assert.Equal("Save", new Part<SceneObject>("background/Save").Of(probe).Name);
        Assert.Equal("Save", new Part<RectTransform>("background/Save").Of(probe).Owner.Name);
        // An empty path stands for the page itself.
        Assert.Same(page.GetComponent<CanvasGroup>(), new Part<CanvasGroup>("").Of(probe));
    }

    /// <summary>
    /// The rows fail at different points: a later step, where the message names the last parent
    /// found; the first step, where only the letter case differs; and a path that exists but lacks
    /// the component.
    /// </summary>
    [Theory]
    [InlineData("background/Sav/CardNum", "Screen \"DeckEdit\" has no \"background/Sav/CardNum\" (asked for by Probe): \"background\" has no child \"Sav\".")]
    [InlineData("Background", "Screen \"DeckEdit\" has no \"Background\" (asked for by Probe): it has no child \"Background\".")]
    [InlineData("background/Save", "Screen \"DeckEdit\" has \"background/Save\", but no Text on it (asked for by Probe).")]
    public void A_missing_part_fails_naming_the_screen_the_path_and_the_step_that_failed(string path, string message)
    {
        var error = Assert.Throws<MissingPartException>(() => new Part<Text>(path).Of(probe));
        Assert.Equal(message, error.Message);
        Assert.Equal("DeckEdit", error.Screen);
        Assert.Equal(path, error.Path);
    }
}
