using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Menus;

public sealed class DeckFrameAllocationTests : IDisposable
{
    private readonly MenuTestBed bed = new(prepare: () => DataService.instance.connection.Execute(
        "INSERT OR IGNORE INTO t_user_unit (unit_id, num, is_new) SELECT unit_id, 1, 1 FROM m_unit"));

    public void Dispose() => bed.Dispose();

    [Fact]
    public void A_frame_of_the_deck_page_with_every_card_owned_allocates_nothing_once_warm()
    {
        bed.Click(bed.Page(ScreenNames.Title), "DeckEdit");
        bed.SettleLoading();
        Assert.Equal(25, MenuTestBed.Below<CardTile>(bed.PageController<DeckEditPageController>(DeckEdit).haveCardView).Count);
        bed.Host.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        bed.Host.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
