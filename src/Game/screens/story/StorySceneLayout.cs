using System.Numerics;
using LaneCross.Engine;

namespace Talvor.Story;

/// <summary>
/// The story scene: a background over black, a portrait on each side (the right one mirrored, so both look to the
/// middle), the message box with its name plate, name and message texts and the blinking arrow, a tap area over it
/// all and the skip button on top. Pictures and text boxes start transparent: the script fades them in.
/// </summary>
public sealed class StorySceneLayout : IScreenLayout
{
    public const string DefaultScript = "s01_01_start";
    public const string SkipCaption = "スキップ";

    public const string MessageBoxPicture = "Textures/ui/story_message_box";
    public const string NamePlatePicture = "Textures/ui/story_name_plate";
    public const string NextArrowPicture = "Textures/ui/story_next_arrow";
    public const string SkipButtonPicture = "Textures/ui/button_plain_small";
    public const string SkipIconPicture = "Textures/ui/icon_skip";

    // Sprite pixels (2 per layout unit): the box's 44-unit corners and the plate's 28 by 24.
    private static readonly Vector4 MessageBoxBorder = new(88, 88, 88, 88);
    private static readonly Vector4 NamePlateBorder = new(56, 48, 56, 48);
    private static readonly Vector4 SmallButtonBorder = new(40, 48, 40, 40);

    public const int NameSize = 26;
    public const int MessageSize = 28;

    public static void BuildScene() => Build(null);

    public static SceneObject Build(SceneObject? parent)
    {
        var root = parent is null ? UIKit.ScreenCanvas("StoryCanvas") : parent.Element("StoryCanvas", Place.Stretch);
        root.Image("Backdrop", Place.Stretch, Color.Black).RaycastTarget = false;
        Picture(root, "Background", Place.Stretch);
        // Portraits are 400x560 and stand on the bottom edge, their faces clear above the message box.
        Picture(root, "Left", Place.Centre(-348, -40, 400, 560)).PreserveAspect = true;
        var right = Picture(root, "Right", Place.Centre(348, -40, 400, 560));
        right.PreserveAspect = true;
        right.Transform.LocalScale = new Vector3(-1, 1, 1);

        var box = Picture(root, "MessageBox", Place.TopLeft(18, -450, 1100, 180), MessageBoxPicture);
        box.Type = ImageType.Sliced;
        box.SliceBorder = MessageBoxBorder;
        var plate = Picture(root, "NamePlate", Place.TopLeft(40, -426, 260, 52), NamePlatePicture);
        plate.Type = ImageType.Sliced;
        plate.SliceBorder = NamePlateBorder;
        root.Label("NameText", Place.TopLeft(40, -426, 260, 52), "", NameSize);
        var message = root.Label("MessageText", Place.TopLeft(58, -490, 1020, 110), "", MessageSize, TextAnchor.UpperLeft);
        message.LineSpacing = 1.15f;
        var arrow = Picture(root, "NextArrow", Place.TopLeft(1070, -590, 36, 30), NextArrowPicture);
        arrow.Color = Color.White;
        arrow.SceneObject.SetActive(false);

        var tap = root.Image("TapArea", Place.Stretch, Color.Clear).SceneObject.AddComponent<Button>();
        tap.Transition = SelectableTransition.None;
        var skip = root.Button("Skip", Place.TopRight(-20, -20, 160, 52), null, color: Color.White,
            sprite: Resources.LoadSprite(SkipButtonPicture));
        var skipImage = skip.GetComponent<Image>()!;
        skipImage.Type = ImageType.Sliced;
        skipImage.SliceBorder = SmallButtonBorder;
        skip.SceneObject.Image("Icon", Place.Left(16, 3, 28, 28), Color.White, Resources.LoadSprite(SkipIconPicture)).RaycastTarget = false;
        // Captions sit a little above the middle: the button's lip is its lowest part.
        skip.SceneObject.Label("Text", Place.Fill(44, 0, 8, 6), SkipCaption, 24).Color = UISkin.Ink;

        var controller = root.AddComponent<StorySceneController>();
        controller.filePath = DefaultScript;
        return root;
    }

    private static Image Picture(SceneObject root, string name, Place place, string? sprite = null)
    {
        var image = root.Image(name, place, Color.White.WithAlpha(0f), sprite is null ? null : Resources.LoadSprite(sprite));
        image.RaycastTarget = false;
        return image;
    }
}
