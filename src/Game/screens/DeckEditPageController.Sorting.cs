using LaneCross.Engine;
using Talvor.Database.Schema;

public sealed partial class DeckEditPageController
{
    public Button sortButton = null!;

    /// <summary>The sort button's picture for each order, by <see cref="SortType"/> value.</summary>
    public Sprite?[] sortImageList = [];

    /// <summary>Where the sort button shows its picture (the button's own image when none), and its caption per order.</summary>
    public Image? sortImage;
    public Text? sortCaption;
    public string[] sortCaptions = [];

    [NotCopied] private SortType order = SortType.Rarity;

    public SortType Order => order;

    /// <summary>Re-sorts both rows by <paramref name="type"/> (stable: equal tiles keep their order); the tiles are not rebuilt.</summary>
    public void SortCard(SortType type)
    {
        Comparison<MstUnit> compare = type switch
        {
            SortType.Rarity => (a, b) => Then(a.rarity.CompareTo(b.rarity), a.unit_id.CompareTo(b.unit_id)),
            SortType.Cost => (a, b) => Then(a.cost.CompareTo(b.cost), a.unit_id.CompareTo(b.unit_id)),
            _ => (a, b) => Then(a.sort_type.CompareTo(b.sort_type), a.rarity.CompareTo(b.rarity)),
        };
        // OrderBy is stable, where List.Sort is not.
        haveCards = haveCards.OrderBy(c => c.mstUnit, Comparer<MstUnit>.Create(compare)).ToList();
        deckData = deckData.OrderBy(c => c.mstUnit, Comparer<MstUnit>.Create(compare)).ToList();
        var index = (int)type;
        if (index < sortImageList.Length && sortImageList[index] is { } picture) (sortImage ?? sortButton.GetComponent<Image>())!.Sprite = picture;
        if (sortCaption is not null && index < sortCaptions.Length) sortCaption.Content = sortCaptions[index];
    }

    private void ResetSort()
    {
        SortCard(SortType.Rarity);
        sortButton.OnClick.RemoveAllListeners();
        order = SortType.Rarity;
        sortButton.OnClick.AddListener(NextSort);
    }

    private void NextSort()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        order = order switch
        {
            SortType.Rarity => SortType.Cost,
            SortType.Cost => SortType.CardType,
            _ => SortType.Rarity,
        };
        SortCard(order);
        UpdateDeckEdit();
    }

    private static int Then(int first, int second) => first != 0 ? first : second;
}
