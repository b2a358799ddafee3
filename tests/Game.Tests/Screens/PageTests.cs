/*
 * Covers page history in the UI manager, using three pages that record the calls they get.
 * `ShowPage` appends a name to `pageStack`, hides the pages on screen and leaves the requested one
 * active; `Back` drops the last name and returns to the one before. The two treat hidden pages
 * differently, which the call records make visible: `Back` sends Hide to pages that were never
 * shown, `ShowPage` does not. Pages and overlays are tracked apart, so neither changes the other.
 */
using LaneCross.Engine;
using Xunit;
using static ScreenNames;

namespace LaneCross.Game.Tests.Screens;

public sealed class PageTests : IDisposable
{
    private readonly ScreenTestBed bed = new();

    public void Dispose() => bed.Dispose();

    [Fact]
    public void Showing_a_page_activates_it_alone_hands_it_its_data_and_hides_only_the_pages_that_were_on_screen()
    {
        var range = new StageQuestSelectController.StageQuestArguments(1, 8);
        bed.Manager.ShowPage(Title);
        bed.Manager.ShowPage(StageQuestSelect, range);

        Assert.Equal([Title, StageQuestSelect], bed.Manager.pageStack);
        Assert.Equal(["Show", "Hide"], bed.PageOf(Title).calls);
        Assert.Equal(["Show"], bed.PageOf(StageQuestSelect).calls);
        // The page gets the very object passed to `ShowPage`, not a copy or a converted value.
        Assert.Same(range, bed.PageOf(StageQuestSelect).lastData);
        Assert.Empty(bed.PageOf(DeckEdit).calls);
        Assert.Equal([false, true, false], Activity());
    }

    [Fact]
    public void Showing_the_page_on_screen_shows_it_again_and_records_it_twice()
    {
        bed.Manager.ShowPage(Title);
        // The page on screen is not hidden first, so its record reads Show, Show, and going back
        // once would lead to the same page.
        bed.Manager.ShowPage(Title);

        Assert.Equal([Title, Title], bed.Manager.pageStack);
        Assert.Equal(["Show", "Show"], bed.PageOf(Title).calls);
    }

    [Fact]
    public void Going_back_shows_the_page_before_and_tells_every_other_page_to_hide_even_one_never_shown()
    {
        bed.Manager.ShowPage(Title);
        bed.Manager.ShowPage(StageQuestSelect);

        bed.Manager.Back();

        Assert.Equal([Title], bed.Manager.pageStack);
        // Show comes from the first call, Hide from the second page covering it, and OnBack from
        // the return. A page that is returned to gets OnBack instead of another Show, so it is not
        // handed any data again.
        Assert.Equal(["Show", "Hide", "OnBack"], bed.PageOf(Title).calls);
        Assert.Equal(["Show", "Hide"], bed.PageOf(StageQuestSelect).calls);
        // This page was never shown, yet `Back` tells it to hide, so a page's `Hide` must cope
        // with being called without an earlier `Show`.
        Assert.Equal(["Hide"], bed.PageOf(DeckEdit).calls);
        Assert.Equal([true, false, false], Activity());
    }

    [Fact]
    public void A_page_name_no_page_carries_hides_every_page_and_is_still_recorded()
    {
        bed.Manager.ShowPage(Title);

        // Unlike an unknown overlay name, this one throws nothing. The history can therefore hold
        // a name that has no page behind it.
        bed.Manager.ShowPage("Nowhere");

        Assert.Equal([Title, "Nowhere"], bed.Manager.pageStack);
        Assert.Equal([false, false, false], Activity());
    }

    [Fact]
    public void Going_back_from_the_only_page_changes_nothing()
    {
        bed.Manager.ShowPage(Title);

        // With a single entry there is no earlier page to return to, so neither the history nor
        // the page's call record changes.
        bed.Manager.Back();

        Assert.Equal([Title], bed.Manager.pageStack);
        Assert.Equal(["Show"], bed.PageOf(Title).calls);
        Assert.Equal([true, false, false], Activity());
    }

    [Fact]
    public void A_page_root_left_inactive_is_activated_by_the_next_page_shown()
    {
        bed.Manager.root.SetActive(false);

        bed.Manager.ShowPage(Title);

        // The active flag of the page alone would not be enough: under an inactive root the page
        // stays invisible. `ActiveInHierarchy` also requires the parents to be active.
        Assert.True(bed.PageObject(Title).ActiveInHierarchy);
    }

    [Fact]
    public void The_back_button_of_a_page_returns_to_the_page_before_it()
    {
        bed.Manager.ShowPage(Title);
        bed.Manager.ShowPage(StageQuestSelect);
        bed.Host.Step();

        bed.Click(bed.ButtonAt(bed.PageObject(StageQuestSelect), "Back"));

        Assert.Equal([Title], bed.Manager.pageStack);
        Assert.True(bed.PageObject(Title).ActiveSelf);
    }

    [Fact]
    public void Pages_and_overlays_leave_each_other_alone()
    {
        bed.Manager.ShowPage(Title);
        bed.Manager.ShowOverlay(GetCard);

        bed.Manager.ShowPage(StageQuestSelect);
        Assert.True(bed.Overlay(GetCard).ActiveSelf);
        // A lone Show means the page change did not reach the overlay with a Hide or a second
        // Show.
        Assert.Equal(["Show"], bed.OverlayOf(GetCard).calls);

        bed.Manager.HideOverlay();
        Assert.True(bed.PageObject(StageQuestSelect).ActiveSelf);
        Assert.Equal([Title, StageQuestSelect], bed.Manager.pageStack);
    }

    /// <summary>
    /// The flags come in the fixed order title, quest select, deck edit, so [false, true, false]
    /// means that only quest select is active.
    /// </summary>
    private bool[] Activity() => [.. new[] { Title, StageQuestSelect, DeckEdit }.Select(n => bed.PageObject(n).ActiveSelf)];
}
