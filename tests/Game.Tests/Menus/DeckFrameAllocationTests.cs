/*
 * Measures the managed memory the deck page allocates per frame while the player rests, turns the
 * wheel, hovers or drags. Step feeds one frame of input and runs it; 160 warm-up frames come
 * first, then 160 measured ones that must allocate zero bytes on this thread.
 */
using System.Numerics;
using LaneCross.Engine;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Menus;

public sealed class DeckFrameAllocationTests : IDisposable
{
    private const int Cycle = 80;

    /// <summary>
    /// The added cards are flagged as new.
    /// </summary>
    private readonly MenuTestBed bed = new(prepare: () => DataService.instance.connection.Execute(
        "INSERT OR IGNORE INTO t_user_unit (unit_id, num, is_new) SELECT unit_id, 1, 1 FROM m_unit"));

    public void Dispose() => bed.Dispose();

    // What the player does in each frame: nothing, turn the wheel over the owned row, move the mouse across its
    // tiles, or drag the row with the button held (forty frames one way, forty back).
    [Theory]
    [InlineData("rest")]
    [InlineData("wheel")]
    [InlineData("hover")]
    [InlineData("drag")]
    public void A_frame_of_the_deck_page_with_every_card_owned_allocates_nothing_once_warm(string doing)
    {
        bed.Click(bed.Page(Title), "DeckEdit");
        bed.SettleLoading();
        var page = bed.PageController<DeckEditPageController>(DeckEdit);
        Assert.Equal(25, MenuTestBed.Below<CardTile>(page.haveCardView).Count);
        var row = UILayout.GetCanvasRect(page.haveCardView.GetComponentInParent<ScrollRect>()!.SceneObject.RectTransform!);
        var feed = bed.Host.World.GetSystem<InputSystem>().Feed;
        var frame = 0;
        void Step()
        {
            // The pointer runs from 20% to 80% of the row and back. Step 20 gives 0.5, the middle,
            // and so does step 60, as (80 - 60) / 40.
            var step = frame++ % Cycle;
            var back = step >= Cycle / 2;
            var along = (back ? Cycle - step : step) / (float)(Cycle / 2);
            var at = Canvas.CanvasToScreen(new Vector2(row.X + row.Width * (0.2f + 0.6f * along), row.Center.Y));
            switch (doing)
            {
                case "wheel": feed.Push(InputEvent.Wheel(back ? 1f : -1f)); break;
                case "hover": feed.Push(InputEvent.PointerMove(at)); break;
                case "drag":
                    // The counter has already gone up, so 1 means the very first frame: the button
                    // goes down once and stays down throughout.
                    if (frame == 1) feed.Push(InputEvent.PointerDown(at));
                    feed.Push(InputEvent.PointerMove(at));
                    break;
            }
            bed.Host.Step();
        }
        feed.Push(InputEvent.PointerMove(Canvas.CanvasToScreen(row.Center)));
        // Two whole cycles, so measuring starts at the same point of the movement.
        for (var i = 0; i < 2 * Cycle; i++) Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 2 * Cycle; i++) Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // A long drag must not count as a hold and open a card's detail.
        Assert.Null(bed.Manager.overlay);
    }
}
