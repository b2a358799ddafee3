using LaneCross.Engine;

/// <summary>The deck selector: its caption names the current deck, and a press moves on to the next one (after the last, the first).</summary>
public sealed class MultipleDeckView : Component
{
    public Text text = null!;

    /// <summary>The page that edits the current deck: told when the number changes.</summary>
    public DeckEditPageController? page;

    protected override void Start() => Refresh();

    public void Refresh() => text.Content = DeckTexts.Caption(MultipleDeckManager.instance?.index ?? 1);

    public void OnClick()
    {
        if (MultipleDeckManager.instance is not { } decks) return;
        decks.Increment();
        Refresh();
        page?.ReloadDeck();
    }
}
