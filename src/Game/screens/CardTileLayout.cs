using LaneCross.Engine;

/// <summary>
/// One card tile of the deck editor's rows: the card picture in the frame of its rarity, the cost on the frame's
/// badge, the copies ("x3") on a plate, the "New" mark, and the ring that fills while the tile is held.
/// </summary>
public sealed class CardTileLayout : IScreenLayout
{
    public const float Width = 128f;
    public const float Height = 168f;

    public static SceneObject Build(SceneObject? parent)
    {
        var root = UIKit.Element(parent, "CardTile", Place.Sized(Width, Height));
        // The tile's own image catches its presses; the pictures on it only decorate.
        root.AddComponent<Image>().Color = Color.Clear;
        root.Image("Image", Place.Centre(0, 0, 120, 160), Color.White).RaycastTarget = false;
        root.Image("Frame", Place.Stretch, Color.White, UISkin.Picture("card_frame_1")).RaycastTarget = false;
        // The cost's dark copy under it stands in for an outline, so it reads on every badge.
        var shadow = root.Label("CostShadow", Place.TopLeft(1, -8, 60, 24), "", 20);
        shadow.Color = UISkin.Ink;
        root.Label("Cost", Place.TopLeft(0, -7, 60, 24), "", 20);
        UISkin.Decoration(root, "NumPlate", Place.BottomRight(-6, 26, 64, 30), "panel_hud");
        root.Label("Num", Place.BottomRight(-6, 26, 64, 30), "", 22);
        UISkin.Decoration(root, "New", Place.TopRight(4, 8, 72, 36), "mark_new");
        var ring = root.Element("HoldRing", Place.Centre(0, 0, 96, 96));
        UISkin.Decoration(ring, "Track", Place.Stretch, "hold_ring_track");
        var fill = UISkin.Decoration(ring, "Fill", Place.Stretch, "hold_ring_fill");
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillAmount = 0f;
        ring.SetActive(false);
        var button = root.AddComponent<ExtButton>();
        button.TargetGraphic = root.Transform.Find("Image")!.Owner.GetComponent<Image>();
        root.AddComponent<CardTile>();
        return root;
    }
}
