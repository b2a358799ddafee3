using LaneCross.Engine;

/// <summary>
/// How the shared screens look: the interface kit's pictures ("Textures/ui/…") for windows, buttons and the loader,
/// and the colours of the text on them, in one place. A picture with a slice border is drawn nine-sliced, so it
/// takes any size.
/// </summary>
public static partial class UISkin
{
    /// <summary>The full opacity of the dimming behind overlays; their animation fades it in to this.</summary>
    public const float BlockerAlpha = 0.6f;

    public const int CaptionSize = 30;
    public const int MessageSize = 28;

    public const string Kit = "Textures/ui/";

    /// <summary>The outline colour of the art, and the text on gold, plain and light pictures.</summary>
    public static readonly Color Ink = new(0.17f, 0.13f, 0.2f);
    public static readonly Color Gold = new(0.95f, 0.78f, 0.35f);
    public static readonly Color Plain = new(0.86f, 0.84f, 0.8f);
    public static readonly Color Window = new(0.12f, 0.14f, 0.24f);
    public static readonly Color Mist = new(0.78f, 0.82f, 0.92f);

    /// <summary>Text that stands out on the light windows (hints, headings inside a window).</summary>
    public static readonly Color Deep = new(0.14f, 0.31f, 0.56f);

    /// <summary>Captions of a button that cannot be pressed.</summary>
    public static readonly Color Greyed = new(0.49f, 0.53f, 0.59f);

    // Below this height a button takes the kit's small picture, whose corners suit it.
    private const float SmallButtonHeight = 64f;

    /// <summary>A picture of the kit by its name ("button_gold_large").</summary>
    public static Sprite Picture(string name) => Resources.LoadSprite(Kit + name);

    /// <summary>An image of <paramref name="sprite"/>, nine-sliced when the picture has a slice border.</summary>
    public static Image Picture(SceneObject parent, string name, Place place, Sprite sprite)
    {
        var image = parent.Image(name, place, Color.White, sprite);
        Slice(image);
        return image;
    }

    /// <summary>An image of the kit's picture <paramref name="picture"/>.</summary>
    public static Image Picture(SceneObject parent, string name, Place place, string picture) =>
        Picture(parent, name, place, Picture(picture));

    /// <summary>A picture that only decorates: it takes no presses.</summary>
    public static Image Decoration(SceneObject parent, string name, Place place, string picture)
    {
        var image = Picture(parent, name, place, picture);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Gives <paramref name="image"/> the picture's slice border, if it has one.</summary>
    public static void Slice(Image image)
    {
        if (image.Sprite is not { Border: var border } || border == default)
        {
            image.Type = ImageType.Simple;
            return;
        }
        image.Type = ImageType.Sliced;
        image.SliceBorder = border;
    }

    /// <summary>
    /// A dialog's shell: the dimming "Blocker" and the "Panel" at <paramref name="panel"/>, the kit's dialog window.
    /// The layout adds its text and buttons to the panel; text on it is <see cref="Ink"/>.
    /// </summary>
    public static OverlayShell DialogShell(SceneObject? parent, string name, Place panel) => Shell(parent, name, panel, "panel_dialog");

    /// <summary>A large window's shell (options, card detail): the kit's window over the dimming.</summary>
    public static OverlayShell WindowShell(SceneObject? parent, string name, Place panel) => Shell(parent, name, panel, "panel_window");

    /// <summary>A button that goes forward (OK, 決定, 次へ).</summary>
    public static Button ForwardButton(SceneObject parent, string name, Place place, string caption) =>
        KitButton(parent, name, place, caption, "gold", Ink);

    /// <summary>A button that goes back or closes (戻る, キャンセル, 閉じる).</summary>
    public static Button ReturnButton(SceneObject parent, string name, Place place, string caption) =>
        KitButton(parent, name, place, caption, "plain", Ink);

    /// <summary>A button that neither goes forward nor back (デッキ編集, ソート): white on blue.</summary>
    public static Button MenuButton(SceneObject parent, string name, Place place, string caption) =>
        KitButton(parent, name, place, caption, "blue", Color.White);

    private static OverlayShell Shell(SceneObject? parent, string name, Place panel, string picture)
    {
        var shell = UIKit.Overlay(parent, name, panel, BlockerAlpha, Color.White);
        var blocker = shell.Root.Transform.Find("Blocker")!.Owner.GetComponent<Image>()!;
        blocker.Color = Ink.WithAlpha(BlockerAlpha);
        var window = shell.Panel.GetComponent<Image>()!;
        window.Sprite = Picture(picture);
        Slice(window);
        return shell;
    }

    private static Button KitButton(SceneObject parent, string name, Place place, string caption, string style, Color ink)
    {
        var size = place.Size.Y > 0 && place.Size.Y < SmallButtonHeight ? "small" : "large";
        var button = parent.Button(name, place, caption, size == "small" ? CaptionSize - 6 : CaptionSize, Color.White,
            Picture($"button_{style}_{size}"));
        Slice(button.GetComponent<Image>()!);
        if (button.SceneObject.Transform.Find("Text")?.Owner.GetComponent<Text>() is { } text)
        {
            text.Color = ink;
            // The face stands on a lip: the caption sits a little above the middle of the whole picture.
            text.RectTransform.AnchoredPosition = new(0, size == "small" ? 3 : 4);
        }
        return button;
    }
}
