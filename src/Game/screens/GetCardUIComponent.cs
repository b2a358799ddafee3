/*
 * Fills one reward window from a GetCardData record and runs what follows it. Awake finds the
 * texts, pictures and buttons by path; Show checks its argument and hands it to ShowCard, which
 * keeps the record in the data field and writes the widgets from it. Close and the share buttons
 * read that same field later, so it has to stay the card on screen. Share posts through the
 * current share service, whose outcome comes back to FinishSharing and ends as a toast.
 */
using LaneCross.Engine;

/// <summary>
/// The reward overlay "GetCard": one gained card, new or levelled up, with its name, picture, rarity, level, and its
/// life and attack with the gain picked out. Closing it asks the card's follow-up what comes next.
/// </summary>
public sealed partial class GetCardUIComponent : BaseOverlayComponent
{
    public const string NewCardHeading = "カード獲得！！";
    public const string LevelUpHeading = "カード獲得！レベルアップ！";
    public const string SharePostText = "レアユニットをゲット！#レーンクロス";

    /// <summary>
    /// Awake resolves these paths, so they must match the object names the overlay is built with.
    /// </summary>
    private static readonly Part<Text> TitlePart = new("Panel/Header/Text");
    private static readonly Part<Text> HeadingPart = new("Panel/DialogTitle");
    private static readonly Part<Image> NewPart = new("Panel/Card/New");
    private static readonly Part<Image> CardPart = new("Panel/Card/Picture");
    private static readonly Part<Image> FramePart = new("Panel/Card/Frame");
    private static readonly Part<Text> CostPart = new("Panel/Card/Cost");
    private static readonly Part<Text> CostShadowPart = new("Panel/Card/CostShadow");
    private static readonly Part<Text> NamePart = new("Panel/Info/Name");
    private static readonly Part<Text> LevelPart = new("Panel/Info/Level");
    private static readonly Part<Text> LifePart = new("Panel/Info/Life/Value");
    private static readonly Part<Text> AttackPart = new("Panel/Info/Attack/Value");
    private static readonly Part<Transform> StarsPart = new("Panel/Info/Stars");
    private static readonly Part<Button> TwitterPart = new("Panel/Twitter");
    private static readonly Part<Button> FacebookPart = new("Panel/Facebook");
    private static readonly Part<Toast> ToastPart = new("Toast");

    public Text title = null!;
    public Text dialogTitle = null!;
    public Image newImage = null!;
    public Text unitNameText = null!;
    public Text lifeValueText = null!;
    public Text attackValueText = null!;
    public Image card = null!;
    public Text level = null!;
    public SceneObject stars = null!;
    public Button twitterShare = null!;
    public Button facebookShare = null!;
    public Toast toast = null!;
    /// <summary>
    /// Null until ShowCard sets it; Close and Share both allow for that.
    /// </summary>
    [NotCopied] public GetCardData? data;

    private Image frame = null!;
    private Text cost = null!;
    private Text costShadow = null!;

    /// <summary>
    /// Has to run before ShowCard, which uses these fields without null checks. The share listeners
    /// are added here and not per card, so a second card does not make one press post twice.
    /// </summary>
    protected override void Awake()
    {
        title = TitlePart.Of(this);
        dialogTitle = HeadingPart.Of(this);
        newImage = NewPart.Of(this);
        card = CardPart.Of(this);
        frame = FramePart.Of(this);
        cost = CostPart.Of(this);
        costShadow = CostShadowPart.Of(this);
        unitNameText = NamePart.Of(this);
        level = LevelPart.Of(this);
        lifeValueText = LifePart.Of(this);
        attackValueText = AttackPart.Of(this);
        stars = StarsPart.Of(this).Owner;
        twitterShare = TwitterPart.Of(this);
        facebookShare = FacebookPart.Of(this);
        toast = ToastPart.Of(this);
        twitterShare.OnClick.AddListener(OnClickTwitterShare);
        facebookShare.OnClick.AddListener(OnClickFacebookShare);
    }

    /// <summary>
    /// Null or an argument of another type only logs a warning: the widgets and the data field keep
    /// what they held.
    /// </summary>
    public override void Show(object? data)
    {
        base.Show(data);
        if (data is GetCardData card) ShowCard(card);
        else Log.Warning("The reward overlay was shown without a card.");
    }

    public void ShowCard(GetCardData data)
    {
        this.data = data;
        SoundManager.instance.PlaySE(SoundManager.SEData.CardGet, 0);
        title.Content = data.title;
        dialogTitle.Content = data.isNew ? NewCardHeading : LevelUpHeading;
        newImage.SceneObject.SetActive(data.isNew);
        var template = CardTemplate.Load(data.unit);
        unitNameText.Content = CardTemplate.Name(template, data.unit);
        card.Sprite = CardTemplate.Picture(template, data.unit);
        // Limits the picture name to frames 1 to 5: rarity 0 gives card_frame_1 and rarity 7 gives
        // card_frame_5.
        frame.Sprite = UISkin.Picture("card_frame_" + Math.Clamp(data.unit.rarity, 1, 5));
        cost.Content = costShadow.Content = CardTemplate.Cost(template, data.unit).ToString(System.Globalization.CultureInfo.InvariantCulture);
        level.Content = "Lv" + data.after.level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Sets every star, lit or not, so none stays lit from an earlier card: rarity 3 lights
        // children 0, 1 and 2 and turns off the rest.
        for (var i = 0; i < stars.Transform.ChildCount; i++)
            UISkin.LightStar(stars.Transform.GetChild(i).Owner.GetComponent<Toggle>()!, i < data.unit.rarity);
        // Gain takes the new value first and the old one second. Attack is worked out from a level
        // row, so it is applied to both rows before they are compared.
        lifeValueText.Content = RewardTexts.Gain(data.after.life, data.before.life);
        attackValueText.Content = RewardTexts.Gain(RewardTexts.Attack(data.after), RewardTexts.Attack(data.before));
        // Removes a sharing message left from the card shown before.
        toast.Clear();
        // A network's button needs both a card marked isVideo and a service that reports the
        // network available; Share tests both again at the press.
        twitterShare.SceneObject.SetActive(data.isVideo && Service.IsAvailable(SharingUIComponent.ShareType.Twitter));
        facebookShare.SceneObject.SetActive(data.isVideo && Service.IsAvailable(SharingUIComponent.ShareType.Facebook));
    }

    /// <summary>The close button: the overlay goes, then the card's follow-up runs.</summary>
    public void Close() => Close(() =>
    {
        // Read when the callback runs. The first call asks onBack for the next action, the second
        // runs it; a null at either step means nothing follows.
        var onBack = data?.onBack;
        onBack?.Invoke()?.Invoke();
    });

    public void OnClickTwitterShare() => Share(SharingUIComponent.ShareType.Twitter);

    public void OnClickFacebookShare() => Share(SharingUIComponent.ShareType.Facebook);

    private static IShareService Service => ShareService.current;

    private void Share(SharingUIComponent.ShareType network)
    {
        if (data is not { isVideo: true } || !Service.IsAvailable(network)) return;
        SoundManager.instance.PlaySE(SoundManager.SEData.Decide, 0);
        Service.Post(network, SharePostText, FinishSharing);
    }

    /// <summary>The end of a post: called posted only when it went through; a cancelled post says nothing.</summary>
    public void FinishSharing(ShareOutcome outcome)
    {
        // A post can end after the overlay has gone, when there is no visible toast to write to.
        if (!SceneObject.ActiveInHierarchy) return;
        switch (outcome.Result)
        {
            // Only a null message falls back to the standard text; an empty one is passed on as it
            // is.
            case ShareResult.Posted: toast.Show(outcome.Message ?? SharingUIComponent.Posted); break;
            case ShareResult.Failed: toast.Show(outcome.Message ?? SharingUIComponent.NotPosted); break;
        }
    }
}
