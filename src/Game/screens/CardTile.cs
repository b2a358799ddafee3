using LaneCross.Engine;

/// <summary>
/// The parts of a card tile, and its hold ring: shown over the tile while it is held, filling over the hold's second.
/// </summary>
public sealed class CardTile : Component
{
    private static readonly Part<SceneObject> NewPart = new("New");
    private static readonly Part<Image> ImagePart = new("Image");
    private static readonly Part<Image> FramePart = new("Frame");
    private static readonly Part<Text> NumPart = new("Num");
    private static readonly Part<Text> CostPart = new("Cost");
    private static readonly Part<Text> CostShadowPart = new("CostShadow");
    private static readonly Part<SceneObject> RingPart = new("HoldRing");
    private static readonly Part<Image> RingFillPart = new("HoldRing/Fill");

    public const float RingDelay = 0.15f;

    public SceneObject newMark = null!;
    public Image image = null!;
    public Image frame = null!;
    public Text num = null!;
    public Text cost = null!;
    public ExtButton button = null!;

    [NotCopied] private Text costShadow = null!;
    [NotCopied] private SceneObject ring = null!;
    [NotCopied] private Image ringFill = null!;

    protected override void Awake()
    {
        newMark = NewPart.Of(this);
        image = ImagePart.Of(this);
        frame = FramePart.Of(this);
        num = NumPart.Of(this);
        cost = CostPart.Of(this);
        costShadow = CostShadowPart.Of(this);
        ring = RingPart.Of(this);
        ringFill = RingFillPart.Of(this);
        button = GetComponent<ExtButton>()!;
    }

    /// <summary>Shows the card: its picture, the frame of its rarity and its cost.</summary>
    public void ShowCard(Sprite picture, int rarity, int costValue)
    {
        image.Sprite = picture;
        frame.Sprite = UISkin.Picture("card_frame_" + Math.Clamp(rarity, 1, 5));
        var text = costValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        cost.Content = text;
        costShadow.Content = text;
    }

    protected override void Update()
    {
        var progress = button.HoldProgress;
        // A tap is over before the ring would mean anything: it shows once the press has lasted a little.
        var held = progress > RingDelay;
        if (ring.ActiveSelf != held) ring.SetActive(held);
        if (held) ringFill.FillAmount = progress;
    }
}
