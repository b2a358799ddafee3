using System.Globalization;
using LaneCross.Engine;

/// <summary>
/// The card detail: the card's name, description, level, cost, rarity stars and six figures, beside a live figure of
/// the unit that only stands and breathes. Opened over the deck editor, which stays as it was; its back button
/// closes it, and closing removes the figure.
/// </summary>
public sealed partial class CardDetailController : Component, IOverlayUIContorller
{
    public const string PaleZero = "<color=#91A2F7>0</color>";

    /// <summary>Where the figure stands: a viewport point of the main camera (a little left of a quarter across, a third up).</summary>
    public static readonly System.Numerics.Vector2 FigurePoint = new(0.225f, 0.35f);

    public SceneObject cardInfoFrame = null!;

    /// <summary>The figure's size against the battle's.</summary>
    public float figureScale = 2f;

    [NotCopied] public SceneObject? cardView;

    public void Show(object? data)
    {
        if (data is not CardDetailData detail) return;
        RemoveFigure();
        if (detail.instance is { } instance) cardView = PrepareFigure(instance);
        var stats = detail.stats;
        SetCardInfoText("Name", stats.Name, false);
        SetCardInfoText("Comment", stats.Comment, false);
        SetCardInfoText("Level", "Lv." + detail.level.ToString(CultureInfo.InvariantCulture), false);
        SetCardInfoText("Cost", Whole(stats.Cost), true);
        SetCardInfoText("UnitAttack/Value", Whole(stats.Attack + stats.MagicAttack), true);
        SetCardInfoText("UnitLife/Value", Whole(stats.MaxLife), true);
        SetCardInfoText("UnitRange/Value", stats.Range.ToString(CultureInfo.InvariantCulture), true);
        SetCardInfoText("UnitAgility/Value", Whole(stats.Speed * 10f), true);
        SetCardInfoText("UnitDefense/Value", Whole(stats.Defense), true);
        SetCardInfoText("UnitMDef/Value", Whole(stats.MagicDefense), true);
        ShowRarity(detail.rarity);
    }

    public void Hide() => RemoveFigure();

    public void OnClickBack()
    {
        SoundManager.instance.PlaySE(SoundManager.SEData.Cancel, 0);
        UIManager.instance!.HideOverlay();
    }

    /// <summary>Sets the text at <paramref name="path"/> under the info panel; with <paramref name="parse"/> a zero shows pale blue.</summary>
    public void SetCardInfoText(string path, string text, bool parse)
    {
        if (cardInfoFrame.Transform.Find(path)?.Owner.GetComponent<Text>() is not { } element) return;
        var isZero = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n == 0;
        element.Content = parse && isZero ? PaleZero : text;
    }

    private void ShowRarity(int rarity)
    {
        if (cardInfoFrame.Transform.Find("Rarity") is not { } stars) return;
        for (var i = 0; i < stars.ChildCount; i++)
        {
            if (stars.GetChild(i).Owner.GetComponent<Toggle>() is not { } star) continue;
            UISkin.LightStar(star, i < rarity);
        }
    }

    private void RemoveFigure()
    {
        if (cardView.Exists()) SceneObject.Destroy(cardView);
        cardView = null;
    }

    private static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
