using LaneCross.Engine;

/// <summary>
/// How the battle screen looks: each picture of the interface kit by its name, and the plain shape it is drawn as
/// until that picture is in the assets, so that moving to the pictures changes nothing else.
/// </summary>
public static class BattleSkin
{
    public const string Pile = "Textures/ui/card_pile";
    public const string EmptySlot = "Textures/ui/card_slot";
    public const string Stop = "Textures/ui/button_stop";
    public const string SpeedNormal = "Textures/ui/button_speed_on";
    public const string SpeedDouble = "Textures/ui/button_speed_off";
    public const string Upgrade = "Textures/ui/button_upgrade";
    public const string Hud = "Textures/ui/panel_hud";
    public const string Mana = "Textures/ui/icon_mana";
    public const string CardFrame = "Textures/ui/card_frame_";

    public static readonly Color HandBand = new(0.05f, 0.06f, 0.12f, 0.4f);
    public static readonly Color SlotShade = new(0.05f, 0.06f, 0.12f, 0.35f);
    public static readonly Color CardFace = new(0.78f, 0.74f, 0.64f);
    public static readonly Color Badge = new(0.1f, 0.11f, 0.2f, 0.92f);
    public static readonly Color Panel = new(0.08f, 0.09f, 0.16f, 0.85f);
    public static readonly Color Control = new(0.22f, 0.42f, 0.78f);
    public static readonly Color ManaBlue = new(0.45f, 0.75f, 1f);

    /// <summary>The picture if the art has it, else none (the element then shows its plain colour).</summary>
    public static Sprite? Picture(string name) => Resources.HasArtSprite(name) ? Resources.LoadSprite(name) : null;

    /// <summary>An image of <paramref name="picture"/>, or of <paramref name="plain"/> until the picture exists.</summary>
    public static Image Image(SceneObject parent, string name, Place place, string picture, Color plain)
    {
        var sprite = Picture(picture);
        var image = parent.Image(name, place, sprite is null ? plain : Color.White, sprite);
        if (sprite is not null && sprite.Border != default)
        {
            image.Type = ImageType.Sliced;
            image.SliceBorder = sprite.Border;
        }
        return image;
    }

    /// <summary>A button on <paramref name="picture"/> (or a plain one), with an optional caption for the plain look.</summary>
    public static Button Button(SceneObject parent, string name, Place place, string picture, string? plainCaption, int fontSize = 28)
    {
        var sprite = Picture(picture);
        var button = parent.Button(name, place, sprite is null ? plainCaption : null, fontSize, sprite is null ? Control : Color.White, sprite);
        return button;
    }

    /// <summary>Puts the frame of <paramref name="rarity"/> on a dealt card; its badge then carries the cost.</summary>
    public static void FrameCard(SceneObject card, int rarity)
    {
        if (Picture(CardFrame + rarity) is not { } frame) return;
        if (card.Transform.Find("Frame")?.Owner.GetComponent<Image>() is { } image)
        {
            image.Sprite = frame;
            image.Color = Color.White;
        }
        card.Transform.Find("Badge")?.Owner.SetActive(false);
    }
}
