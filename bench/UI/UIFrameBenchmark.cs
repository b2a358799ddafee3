using System.Numerics;
using BenchmarkDotNet.Attributes;
using LaneCross.Engine;

namespace LaneCross.Bench.UI;

/// <summary>One frame of a busy menu: 10 scrolling rows of 20 captioned buttons (about 420 graphics), with a finger dragging.</summary>
[MemoryDiagnoser]
public class UIFrameBenchmark
{
    private HeadlessHost host = null!;
    private InputFeed feed = null!;
    private float x;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        feed = host.World.GetSystem<InputSystem>().Feed;
        host.Build(() =>
        {
            var canvas = new SceneObject("Canvas", null, rect: true).AddComponent<Canvas>();
            for (int row = 0; row < 10; row++)
            {
                var view = Element("Row", canvas.Transform, new Vector2(0, row * 64), new Vector2(1136, 60));
                view.AddComponent<Image>();
                var content = Element("Content", view.Transform, Vector2.Zero, new Vector2(2600, 60));
                var group = content.AddComponent<HorizontalLayoutGroup>();
                group.Spacing = 10;
                var scroll = view.AddComponent<ScrollRect>();
                scroll.Content = content.RectTransform;
                scroll.Horizontal = true;
                scroll.Vertical = false;
                for (int i = 0; i < 20; i++)
                {
                    var tile = Element("Tile", content.Transform, Vector2.Zero, new Vector2(120, 60));
                    tile.AddComponent<Image>();
                    tile.AddComponent<Button>();
                    Element("Caption", tile.Transform, Vector2.Zero, new Vector2(120, 20)).AddComponent<Text>().Content = "<color=#FF0000>3</color>/5";
                }
            }
        });
        feed.Push(InputEvent.PointerDown(new Vector2(500, 300)));
        host.Step();
    }

    [Benchmark]
    public void Frame_with_a_dragging_finger()
    {
        x = x > 900 ? 100 : x + 7;
        feed.Push(InputEvent.PointerMove(new Vector2(x, 300)));
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    private static SceneObject Element(string name, Transform parent, Vector2 at, Vector2 size)
    {
        var o = new SceneObject(name, parent, rect: true);
        var rt = o.RectTransform!;
        rt.SetAnchor(Vector2.Zero);
        rt.Pivot = Vector2.Zero;
        rt.AnchoredPosition = at;
        rt.SizeDelta = size;
        return o;
    }
}
