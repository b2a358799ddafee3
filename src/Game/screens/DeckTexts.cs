using System.Globalization;

/// <summary>What the deck editor tells the player, in Japanese.</summary>
public static class DeckTexts
{
    public const string WrongSize = "デッキの枚数を{0}枚にしてください。";
    public const string DeckCaption = "デッキ{0}選択中";
    public const string SaveFailed = "デッキを保存できませんでした。\n変更は保存されていません。";

    public static string Size(int required) => string.Format(CultureInfo.InvariantCulture, WrongSize, required);

    public static string Caption(int deck) => string.Format(CultureInfo.InvariantCulture, DeckCaption, deck);

    /// <summary>Why a deck could not be saved, naming the card it is about.</summary>
    public static string Rejected(DeckRejectedException e, string card) => e.Problem switch
    {
        DeckProblem.AboveOwned => $"「{card}」がデッキに{e.Count}枚入っていますが、\n所持しているのは{e.Owned}枚です。枚数を減らしてください。",
        DeckProblem.NotOwned => $"「{card}」は所持していないカードです。\nデッキから外してください。",
        DeckProblem.Empty => "デッキにカードがありません。",
        _ => SaveFailed,
    };

    /// <summary>A saved deck that holds more copies of a card than are owned, found as the page opens.</summary>
    public static string Damaged(int deck, IEnumerable<(string Card, int Count, int Owned)> cards) =>
        $"デッキ{deck}に所持数を超えるカードがあります。\n" +
        string.Join("\n", cards.Select(c => $"「{c.Card}」{c.Count}枚（所持{c.Owned}枚）")) +
        "\n減らしてから保存してください。";
}
