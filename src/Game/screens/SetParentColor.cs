using LaneCross.Engine;

/// <summary>Keeps a caption in step with an image's colour, and empties it once the image has faded out.</summary>
public sealed class SetParentColor : Component
{
    public Image? image;

    [NotCopied] private Text? text;

    protected override void Start() => text = GetComponent<Text>();

    protected override void Update()
    {
        if (image is null || text is null) return;
        text.Color = image.Color;
        if (image.Color.A == 0f) text.Content = "";
    }
}
