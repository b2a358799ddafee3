/*
 * Measures a frame of layout, input and scrolling under a drag that never ends. Setup builds the
 * rows and presses the pointer once; each benchmark call then moves it and steps the host, and no
 * release is ever sent. The position x carries over from call to call.
 */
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
            var canvas = UIKit.ScreenCanvas();
            for (int row = 0; row < 10; row++)
            {
                // Rows are 60 high and start every 64, which leaves a gap of 4.
                var view = canvas.Element("Row", Place.BottomLeft(0, row * 64, 1136, 60));
                view.AddComponent<Image>();
                // Twenty tiles of 120 with 19 gaps of 10 take 2590, so the content is far wider
                // than its 1136 view and has room to scroll.
                var content = view.Element("Content", Place.BottomLeft(0, 0, 2600, 60));
                var group = content.AddComponent<HorizontalLayoutGroup>();
                group.Spacing = 10;
                var scroll = view.AddComponent<ScrollRect>();
                scroll.Content = content.RectTransform;
                scroll.Horizontal = true;
                scroll.Vertical = false;
                for (int i = 0; i < 20; i++)
                {
                    var tile = content.Element("Tile", Place.BottomLeft(0, 0, 120, 60));
                    tile.AddComponent<Image>();
                    tile.AddComponent<Button>();
                    tile.Element("Caption", Place.BottomLeft(0, 0, 120, 20)).AddComponent<Text>().Content = "<color=#FF0000>3</color>/5";
                }
            }
        });
        feed.Push(InputEvent.PointerDown(new Vector2(500, 300)));
        // Runs one frame with the press alone, before the first move is fed.
        host.Step();
    }

    [Benchmark]
    public void Frame_with_a_dragging_finger()
    {
        // Moves 7 to the right per frame and jumps back to 100 once past 900: after 100 it climbs
        // to 905 in 115 frames, then restarts.
        x = x > 900 ? 100 : x + 7;
        feed.Push(InputEvent.PointerMove(new Vector2(x, 300)));
        host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
