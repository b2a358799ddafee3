/*
 * Checks the loading canvas and the deck page that opens behind it. `ShowLoading` and
 * `HideLoading` fade a `CanvasGroup` over nine frames of real time, and an action given to a hide
 * runs when that fade is complete. Showing the deck page raises the loader, loads the unit
 * templates missing from `DataService.instance.prefabCache` one per frame, opens the page and then
 * fades the loader out. The tests count frames exactly, so they depend on the host's frame rate
 * and on the number of unit rows in the test database.
 */
using LaneCross.Engine;
using Talvor.Database.Schema;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Screens;

public sealed class LoadingTests : IDisposable
{
    // 0.3 s at the test host's 30 frames a second.
    private const int FadeFrames = 9;

    private readonly ScreenTestBed bed = new();

    public void Dispose() => bed.Dispose();

    /// <summary>
    /// The alpha of this group is the fade's progress: 0 is hidden, 1 is fully shown.
    /// </summary>
    private CanvasGroup Loader => bed.Manager.LoadCanvas.GetComponent<CanvasGroup>()!;

    [Fact]
    public void The_loader_fades_in_and_out_over_three_tenths_of_a_second_of_real_time_in_a_stopped_battle()
    {
        Time.Scale = 0f;
        var closed = 0;

        bed.Manager.ShowLoading();
        Assert.True(bed.Manager.LoadCanvas.ActiveSelf);
        Assert.Equal(0f, Loader.Alpha);
        // One frame short of the end, an even fade stands at 8/9, about 0.89, which the range
        // below allows with some slack. The ninth frame must land on exactly 1.
        bed.Host.Step(FadeFrames - 1);
        Assert.InRange(Loader.Alpha, 0.8f, 0.95f);
        bed.Host.Step();
        Assert.Equal(1f, Loader.Alpha);

        bed.Manager.HideLoading(() => closed++);
        bed.Host.Step(FadeFrames - 1);
        Assert.True(bed.Manager.LoadCanvas.ActiveSelf);
        Assert.Equal(0, closed);
        bed.Host.Step();
        Assert.False(bed.Manager.LoadCanvas.ActiveSelf);
        Assert.Equal(0f, Loader.Alpha);
        Assert.Equal(1, closed);
        // Another second passes to show that the action ran once and is not repeated on later
        // frames.
        bed.Host.StepSeconds(1f);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_loader_takes_every_press_meant_for_the_page_under_it()
    {
        bed.Manager.ShowPage(StageQuestSelect);
        bed.Manager.ShowLoading();
        bed.Host.Step();

        bed.Click(bed.ButtonAt(bed.PageObject(StageQuestSelect), "Back"));

        Assert.Equal([StageQuestSelect], bed.Manager.pageStack);
    }

    [Fact]
    public void A_hide_cut_short_by_a_new_show_keeps_its_action_for_the_next_hide()
    {
        var closed = 0;
        bed.Manager.ShowLoading();
        bed.Manager.HideLoading(() => closed++);
        // Three of the nine frames leave the hide unfinished, so its action has not run yet when
        // the loader is shown again.
        bed.Host.Step(3);

        bed.Manager.ShowLoading();
        bed.Host.StepSeconds(1f);
        Assert.Equal(0, closed);
        Assert.True(bed.Manager.LoadCanvas.ActiveSelf);

        // This hide brings no action of its own. The count of 1 afterwards comes from the action
        // kept from the interrupted hide; half a second is 15 frames, enough for the nine-frame
        // fade.
        bed.Manager.HideLoading();
        bed.Host.StepSeconds(0.5f);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void The_deck_page_opens_under_the_loader_once_each_missing_unit_template_has_loaded_a_frame_apart()
    {
        var units = UnitRows();
        RegisterUnitTemplates(units);
        bed.Manager.ShowPage(Title);

        bed.Manager.ShowPage(DeckEdit);

        Assert.True(bed.Manager.LoadCanvas.ActiveSelf);
        Assert.True(bed.PageObject(Title).ActiveSelf);
        Assert.True(bed.Manager.IsLoadingPage);
        // One template loads per frame, so after all frames but one the page must not have been
        // told to show. The next frame loads the last template and opens the page.
        bed.Host.Step(units.Count - 1);
        Assert.Empty(bed.PageOf(DeckEdit).calls);
        bed.Host.Step();
        Assert.Equal(["Show"], bed.PageOf(DeckEdit).calls);
        Assert.Equal([Title, DeckEdit], bed.Manager.pageStack);
        // Both sides are sorted because the order of the cache's keys is not part of what is
        // checked.
        Assert.Equal(units.Select(u => u.prefab).Order(), DataService.instance.prefabCache.Keys.Order());
        // The fade out starts when the page opens, so the loader is gone nine frames after that.
        bed.Host.Step(FadeFrames);
        Assert.False(bed.Manager.LoadCanvas.ActiveSelf);
    }

    [Fact]
    public void With_every_template_cached_the_deck_page_opens_at_once_and_the_loader_goes_a_fade_later()
    {
        // Filling the cache by hand leaves nothing to load. The page is then shown before
        // `ShowPage` returns, yet the loader is still raised and takes its full fade to go.
        foreach (var unit in UnitRows()) DataService.instance.prefabCache[unit.prefab] = new SceneObject(unit.prefab);

        bed.Manager.ShowPage(DeckEdit);

        Assert.Equal(["Show"], bed.PageOf(DeckEdit).calls);
        Assert.True(bed.Manager.LoadCanvas.ActiveSelf);
        Assert.False(bed.Manager.IsLoadingPage);
        bed.Host.Step(FadeFrames - 1);
        Assert.True(bed.Manager.LoadCanvas.ActiveSelf);
        bed.Host.Step();
        Assert.False(bed.Manager.LoadCanvas.ActiveSelf);
    }

    [Fact]
    public void A_unit_template_that_cannot_be_loaded_is_named_in_the_log_and_the_deck_page_still_opens()
    {
        var units = UnitRows();
        // Leaving the first unit unregistered makes exactly its template fail to load, while the
        // others succeed.
        RegisterUnitTemplates(units.Skip(1));

        bed.Manager.ShowPage(DeckEdit);
        bed.Host.StepSeconds(2f);

        // The failure is reported once, with the full template path and the unit's id. The failed
        // prefab must not enter the cache, where it would count as loaded.
        var error = Assert.Single(bed.Data.Errors);
        Assert.Contains($"\"{UIManager.UnitTemplateFolder}{units[0].prefab}\"", error);
        Assert.Contains($"Unit {units[0].unit_id}", error);
        Assert.Equal(["Show"], bed.PageOf(DeckEdit).calls);
        Assert.DoesNotContain(units[0].prefab, DataService.instance.prefabCache.Keys);
    }

    [Fact]
    public void Page_requests_while_the_deck_page_loads_are_ignored()
    {
        RegisterUnitTemplates(UnitRows());

        bed.Manager.ShowPage(DeckEdit);
        // One frame puts the load under way. The two requests after it are dropped, not queued:
        // after the wait the stack holds a single deck entry and the other page was never called.
        bed.Host.Step();
        bed.Manager.ShowPage(DeckEdit);
        bed.Manager.ShowPage(StageQuestSelect);
        bed.Host.StepSeconds(2f);

        Assert.Equal(["Show"], bed.PageOf(DeckEdit).calls);
        Assert.Empty(bed.PageOf(StageQuestSelect).calls);
        Assert.Equal([DeckEdit], bed.Manager.pageStack);
    }

    /// <summary>
    /// Step counts and expected keys are taken from these rows, so the tests follow the data
    /// instead of a fixed number of units.
    /// </summary>
    private List<MstUnit> UnitRows() => bed.Data.Db.Table<MstUnit>().ToList();

    /// <summary>
    /// The key is the folder followed by the prefab name, the same path the error message quotes.
    /// `foreach` gives every factory its own `unit`, so each one builds an object with the right
    /// name.
    /// </summary>
    private static void RegisterUnitTemplates(IEnumerable<MstUnit> units)
    {
        foreach (var unit in units)
            Templates.Register(UIManager.UnitTemplateFolder + unit.prefab, () => new SceneObject(unit.prefab));
    }
}
