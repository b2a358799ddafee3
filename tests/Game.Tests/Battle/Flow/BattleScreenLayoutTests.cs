using LaneCross.Engine;
using Xunit;

namespace LaneCross.Game.Tests.Battle.Flow;

/// <summary>The battle screen and its pause menu at the window shapes a desktop gives: nothing covers anything else.</summary>
public sealed class BattleScreenLayoutTests : IDisposable
{
    private readonly BattleTestBed bed = new();

    public void Dispose() => bed.Dispose();

    public static TheoryData<int, int> Windows() => new() { { 1136, 640 }, { 1920, 1080 }, { 2560, 1080 }, { 1024, 768 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_controls_and_key_hints_of_the_battle_screen_stay_on_it_and_clear_of_each_other(int width, int height)
    {
        Screen.Width = width;
        Screen.Height = height;
        bed.StartQuest(1, 1);
        var canvas = SceneObject.Find(BattleHudLayout.CanvasName)!;
        string[] controls = ["Mana", "LevelUp", "ClockPanel", "Stop", "Speed", "Hand/CardFrame"];

        var rects = controls.Select(name => (name, Rect(canvas.Transform.Find(name)!))).ToList();
        rects.AddRange(Hints(canvas).Select(h => ("key " + h.Transform.Find("Text")!.Owner.GetComponent<Text>()!.Content, Rect(h.Transform))));

        var screen = UILayout.GetCanvasRect(canvas.Transform);
        Assert.All(rects, r => Assert.True(Inside(r.Item2, screen), $"{r.Item1} leaves the screen"));
        // A key hint sits on its own control (the upgrade's in its corner, a slot's on its card), so it is only
        // held clear of the other hints and of the controls it does not belong to.
        for (var i = 0; i < rects.Count; i++)
            for (var j = i + 1; j < rects.Count; j++)
            {
                if (Belongs(rects[i].Item1, rects[j].Item1)) continue;
                Assert.True(Overlap(rects[i].Item2, rects[j].Item2) == 0f, $"{rects[i].Item1} overlaps {rects[j].Item1}");
            }
    }

    [Fact]
    public void The_pause_menus_title_stands_on_its_header_plate_and_its_key_hints_and_guide_clear_of_its_buttons()
    {
        bed.StartQuest(1, 1);
        bed.Host.PressKey(Key.Space);
        bed.Settle();
        var pause = bed.Overlay(ScreenNames.Pause);
        var panel = pause.Transform.Find("Panel")!;
        var plate = panel.Find("Header")!;

        Assert.Equal(PauseLayout.TitleText, plate.Find("Title")!.Owner.GetComponent<Text>()!.Content);
        Assert.True(Rect(plate).Y < Rect(panel).YMax && Rect(plate).YMax > Rect(panel).YMax, "the plate is not across the window's top edge");
        var buttons = new[] { "Resume", "Retry", "Quit" }.Select(b => Rect(panel.Find(b)!)).ToList();
        var hints = Hints(pause).Select(h => Rect(h.Transform)).ToList();
        Assert.Equal(2, hints.Count);
        // The keys without a button here are listed under the buttons.
        hints.Add(Rect(panel.Find("KeyGuide")!));
        Assert.All(hints, h =>
        {
            Assert.True(Inside(h, Rect(panel)), "a key hint leaves the window");
            Assert.All(buttons, b => Assert.Equal(0f, Overlap(h, b)));
        });
    }

    private static CanvasRect Rect(Transform t) => UILayout.GetCanvasRect(t);

    private static bool Inside(CanvasRect r, CanvasRect outer) =>
        r.X >= outer.X - 0.01f && r.Y >= outer.Y - 0.01f && r.XMax <= outer.XMax + 0.01f && r.YMax <= outer.YMax + 0.01f;

    private static float Overlap(CanvasRect a, CanvasRect b)
    {
        var o = a.Intersect(b);
        return o.Width * o.Height;
    }

    // The upgrade's hint is in its corner; the slots' hints lie over the hand.
    private static bool Belongs(string a, string b) =>
        (a, b) is ("LevelUp", "key U") or ("key U", "LevelUp") ||
        (a == "Hand/CardFrame" && b.StartsWith("key ", StringComparison.Ordinal) && b.Length == 5 && char.IsDigit(b[4]));

    private static IEnumerable<SceneObject> Hints(SceneObject root)
    {
        foreach (var t in Walk(root.Transform))
            if (t.Owner.Name.StartsWith("Key", StringComparison.Ordinal) && t.Owner.GetComponent<Image>() is not null) yield return t.Owner;
    }

    private static IEnumerable<Transform> Walk(Transform t)
    {
        yield return t;
        for (var i = 0; i < t.ChildCount; i++)
            foreach (var c in Walk(t.GetChild(i))) yield return c;
    }
}
