/*
 * Builds the deck editor's object tree and wires it to one DeckEditPageController, which holds the
 * page's state. Build adds that controller first, because the helpers and button listeners need
 * it. Row only makes a list and hands back its parts, which Build assigns to the controller, while
 * DeckSelector and SortButton do their own wiring. No cards are placed here: the controller
 * receives the tile template and the two content objects.
 */
using LaneCross.Engine;

/// <summary>
/// The deck editor page: the deck selector and the title along the top, the owned cards' row and the deck's row,
/// each a sideways scrolling list with its hints, and along the bottom back, sort and save with the card counter.
/// </summary>
public sealed class DeckEditLayout : IScreenLayout
{
    public const string TitleText = "デッキ編集";
    public const string HaveCaption = "所持カード";
    public const string DeckCaption = "デッキ";
    public const string BackCaption = "戻る";
    public const string SaveCaption = "保存";
    public const int RequiredCards = 20;

    /// <summary>
    /// Index matches sortImageList in SortButton: rarity, cost, type. Reorder or extend both
    /// together, or a caption will stand beside another order's icon.
    /// </summary>
    public static readonly string[] SortCaptions = ["レア度順", "コスト順", "タイプ順"];

    public static SceneObject Build(SceneObject? parent)
    {
        var page = UIKit.Page(parent, ScreenNames.DeckEdit);
        var background = ShadedBackdrop.Build(page, "background", 0.45f).SceneObject;
        var deck = page.AddComponent<DeckEditPageController>();
        deck.maxDeckNum = RequiredCards;
        deck.bgm = BGMData.UI;
        deck.cardTemplate = MenuTemplates.Get(MenuTemplates.CardTile);
        // Finds its target by looking for an ExtButton at or above what was hit, so the tile
        // template must keep that component.
        page.AddComponent<CardRightClick>();

        var title = UISkin.Decoration(background, "Title", Place.TopLeft(20, -6, 280, 60), "panel_header").SceneObject;
        title.Label("Text", Place.Fill(30, 6, 30, 14), TitleText, 28);
        DeckSelector(background, deck);

        var (have, haveLeft, haveRight) = Row(background, "HaveCards", HaveCaption, -72);
        have.OnValueChanged.AddListener(deck.OnHaveCardViewChangeScroll);
        // The controller gets the scroll's content object, not the list itself, so tiles put under
        // it move with the scrolling.
        deck.haveCardView = have.Content!.Owner;
        deck.haveCardViewScrollLeft = haveLeft;
        deck.haveCardViewScrollRight = haveRight;
        // The first row starts at -72 and takes 30 for its caption and 196 for its window, ending
        // at -298; this leaves a gap of 8.
        var (cards, deckLeft, deckRight) = Row(background, "DeckCards", DeckCaption, -306);
        cards.OnValueChanged.AddListener(deck.OnDeckCardViewChangeScroll);
        deck.DeckView = cards.Content!.Owner;
        deck.deckViewScrollLeft = deckLeft;
        deck.deckViewScrollRight = deckRight;

        var back = UISkin.ReturnButton(background, "Back", Place.BottomLeft(24, 14, 200, 76), BackCaption);
        back.OnClick.AddListener(deck.OnClickBack);
        back.AddComponent<BackButton>();
        SortButton(background, deck);
        var save = UISkin.ForwardButton(background, "Save", Place.BottomRight(-24, 14, 220, 76), SaveCaption);
        save.OnClick.AddListener(deck.OnClickSave);
        save.AddComponent<DefaultButton>();
        UISkin.FocusRing(save);
        // Plate and counter are children of the save button, so they move with it; the negative
        // offset puts them to its left.
        UISkin.Decoration(save.SceneObject, "CardNumPlate", Place.Left(-176, 4, 160, 60), "panel_hud");
        save.SceneObject.Label("CardNum", Place.Left(-176, 4, 160, 60), "", 34);
        return page;
    }

    // A caption and, under it, a recessed window holding a sideways list of tiles with a hint at each end.
    private static (ScrollRect List, SceneObject Left, SceneObject Right) Row(SceneObject background, string name, string caption, float top)
    {
        background.Label(name + "Caption", Place.TopLeft(36, top, 300, 30), caption, 24, TextAnchor.MiddleLeft).Color = UISkin.Gold;
        // The height less the list's margins, 196 - 14 - 14, is 168, exactly
        // CardTileLayout.Height; change them together.
        var inset = UISkin.Picture(background, name, Place.Top(0, top - 30, 1096, 196), "panel_inset").SceneObject;
        var list = inset.ScrollList("Scroll", Place.Fill(14, 14, 14, 14), horizontal: true, spacing: 12);
        // The hints hang on the window rather than the list's content, so they stay at its ends
        // while the tiles scroll.
        var left = UISkin.Decoration(inset, "ScrollLeft", Place.Left(-10, 0, 32, 48), "scroll_left").SceneObject;
        var right = UISkin.Decoration(inset, "ScrollRight", Place.Right(10, 0, 32, 48), "scroll_right").SceneObject;
        left.SetActive(false);
        right.SetActive(false);
        return (list, left, right);
    }

    private static void DeckSelector(SceneObject background, DeckEditPageController deck)
    {
        var button = UISkin.MenuButton(background, "DeckSelect", Place.Top(0, -8, 340, 56), "");
        var caption = button.SceneObject.Transform.Find("Text")!.Owner.GetComponent<Text>()!;
        // Makes room for the arrow: 340 - 60 leaves 280, and the shift of -22 ends the caption at
        // 288, where the 44 wide arrow begins.
        caption.RectTransform.SizeDelta = new(-60, 0);
        caption.RectTransform.AnchoredPosition = new(-22, 3);
        UISkin.Decoration(button.SceneObject, "Next", Place.Right(-8, 2, 44, 44), "arrow_right");
        var view = button.AddComponent<MultipleDeckView>();
        view.text = caption;
        view.page = deck;
        button.OnClick.AddListener(view.OnClick);
    }

    private static void SortButton(SceneObject background, DeckEditPageController deck)
    {
        // Starts with the caption and icon of index 0, so the button agrees with the first entry
        // of both lists.
        var sort = UISkin.MenuButton(background, "Sort", Place.Bottom(0, 14, 240, 76), SortCaptions[0]);
        var icon = UISkin.Decoration(sort.SceneObject, "Icon", Place.Left(18, 4, 40, 40), "icon_sort_rarity");
        var caption = sort.SceneObject.Transform.Find("Text")!.Owner.GetComponent<Text>()!;
        caption.RectTransform.SizeDelta = new(-60, 0);
        caption.RectTransform.AnchoredPosition = new(26, 4);
        deck.sortButton = sort;
        deck.sortImage = icon;
        deck.sortImageList = [UISkin.Picture("icon_sort_rarity"), UISkin.Picture("icon_sort_cost"), UISkin.Picture("icon_sort_type")];
        deck.sortCaption = caption;
        deck.sortCaptions = SortCaptions;
    }
}
