/*
 * Finds a stage row's name, picture and "New" mark by child name as it wakes, so that
 * StageQuestSelectController can fill them right after instantiating the row under an active list.
 */
using LaneCross.Engine;

/// <summary>The parts of a stage entry.</summary>
public sealed class StageEntry : Component
{
    private static readonly Part<Text> NamePart = new("Name");
    private static readonly Part<Image> ImagePart = new("Image");
    private static readonly Part<SceneObject> NewPart = new("New");

    public Text name = null!;
    public Image image = null!;
    public SceneObject newMark = null!;

    public Button Button => GetComponent<Button>()!;

    protected override void Awake()
    {
        name = NamePart.Of(this);
        image = ImagePart.Of(this);
        newMark = NewPart.Of(this);
    }
}
