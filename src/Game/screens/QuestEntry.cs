/*
 * Gives a quest row's texts, pictures and stars as typed fields, found once in Awake by the child
 * names QuestEntryLayout uses.
 */
using LaneCross.Engine;

/// <summary>The parts of a quest entry.</summary>
public sealed class QuestEntry : Component
{
    private static readonly Part<Text> NamePart = new("Name");
    private static readonly Part<Image> IconPart = new("Icon");
    private static readonly Part<Text> BestTimePart = new("BestTime");
    private static readonly Part<Text> TimePart = new("Time");
    private static readonly Part<SceneObject> NewPart = new("NewIcon");
    private static readonly Part<Transform> StarsPart = new("Stars");

    public Text name = null!;
    public Image icon = null!;
    public Text bestTime = null!;
    public Text time = null!;
    public SceneObject newIcon = null!;
    public Transform stars = null!;

    /// <summary>
    /// Looked up on each access; the button must sit on the same object as this component.
    /// </summary>
    public Button Button => GetComponent<Button>()!;

    /// <summary>The toggle of star <paramref name="k"/> (0 to 2).</summary>
    public Toggle Star(int k) => stars.GetChild(k).Owner.GetComponent<Toggle>()!;

    /// <summary>
    /// QuestEntryLayout adds this component last, after the children these paths name.
    /// </summary>
    protected override void Awake()
    {
        name = NamePart.Of(this);
        icon = IconPart.Of(this);
        bestTime = BestTimePart.Of(this);
        time = TimePart.Of(this);
        newIcon = NewPart.Of(this);
        // Star picks children by position, so their order matters: Star(0) is "Star1" and Star(2)
        // is "Star3".
        stars = StarsPart.Of(this);
    }
}
