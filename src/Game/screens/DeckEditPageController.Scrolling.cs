using System.Numerics;
using LaneCross.Engine;

public sealed partial class DeckEditPageController
{
    public void OnHaveCardViewChangeScroll(Vector2 position) =>
        ShowHints(haveCardView, haveCardViewScrollLeft, haveCardViewScrollRight, position);

    public void OnDeckCardViewChangeScroll(Vector2 position) =>
        ShowHints(DeckView, deckViewScrollLeft, deckViewScrollRight, position);

    private void ScrollToLeftEnds()
    {
        if (Scroll(haveCardView) is { } have) have.HorizontalNormalizedPosition = 0f;
        if (Scroll(DeckView) is { } deck) deck.HorizontalNormalizedPosition = 0f;
        RefreshScrollHints();
    }

    // A row rebuilt at the position it had reports no change, so its hints are set after each rebuild.
    private void RefreshScrollHints()
    {
        haveCardView.GetComponent<LayoutGroup>()?.Arrange();
        DeckView.GetComponent<LayoutGroup>()?.Arrange();
        if (Scroll(haveCardView) is { } have) OnHaveCardViewChangeScroll(have.NormalizedPosition);
        if (Scroll(DeckView) is { } deck) OnDeckCardViewChangeScroll(deck.NormalizedPosition);
    }

    private static void ShowHints(SceneObject content, SceneObject? left, SceneObject? right, Vector2 position)
    {
        // A row that fits its window has nothing more to point at, whatever its position reads.
        var scrolls = Scroll(content) is { } scroll && ScrollHints.Overflows(scroll, vertical: false);
        left?.SetActive(scrolls && position.X > 0.1f);
        right?.SetActive(scrolls && position.X < 0.9f);
    }

    /// <summary>The nearest scroll view above a row's content.</summary>
    private static ScrollRect? Scroll(SceneObject content) => content.GetComponentInParent<ScrollRect>();
}
