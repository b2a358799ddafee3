using System.Numerics;
using LaneCross.Engine;

/// <summary>
/// The battle screen over the field: the card hand along the bottom (its band is the camera's card frame), the
/// draw pile, the mana counter and the base-camp upgrade at the bottom left, the battle clock at the top, and the
/// stop button and double-speed toggle at the top right. Every control carries the key that does the same.
/// </summary>
public static class BattleHudLayout
{
    public const string CanvasName = "BattleCanvas";
    public const string HandName = "Hand";
    public const float HandLeft = 290f;

    /// <summary>Just over the cards' frames: the band is the camera's card frame, and the field shows above it.</summary>
    public const float HandHeight = 168f;

    /// <summary>The upgrade button's size; its picture is drawn for 128 and scaled by this over 128.</summary>
    public const float UpgradeSize = 112f;

    public static readonly string[] SlotKeys = ["1", "2", "3", "4", "5"];

    public static BattleHud Build()
    {
        var canvas = UIKit.ScreenCanvas(CanvasName);
        var hand = canvas.Element(HandName, Place.Stretch);
        var band = hand.Image("CardFrame", new Place(Vector2.Zero, new(1, 0), new(0.5f, 0), new(HandLeft / 2, 0), new(-HandLeft, HandHeight)), BattleSkin.HandBand);
        band.RaycastTarget = false;
        // Under the cards: what shows of a slot once the pile has run out.
        for (var i = 0; i < SlotKeys.Length; i++)
        {
            var at = CardManager.CalculateButtonPosition(i) - BattleTemplates.CardSize / 2;
            var size = BattleTemplates.CardSize;
            BattleSkin.Image(hand, "EmptySlot" + SlotKeys[i], Place.BottomLeft(at.X, at.Y, size.X, size.Y), BattleSkin.EmptySlot, BattleSkin.SlotShade).RaycastTarget = false;
        }
        var pileAt = CardManager.InitialButtonPosition;
        var pile = BattleSkin.Image(hand, "DeckCount", Place.BottomLeft(pileAt.X - 46, pileAt.Y - 56, 92, 112), BattleSkin.Pile, BattleSkin.Badge);
        pile.RaycastTarget = false;
        SlotHints(canvas);

        var mana = BattleSkin.Image(canvas, "Mana", Place.BottomLeft(16, 16, 258, 56), BattleSkin.Hud, BattleSkin.Panel).SceneObject;
        mana.GetComponent<Image>()!.RaycastTarget = false;
        BattleSkin.Image(mana, "Icon", Place.Left(12, 0, 36, 36), BattleSkin.Mana, BattleSkin.ManaBlue).RaycastTarget = false;
        var coinText = mana.Label("CoinText", Place.Fill(56, 4, 10, 4), "0/0", 30, TextAnchor.MiddleLeft);

        var upgrade = BattleSkin.Button(canvas, "LevelUp", Place.BottomLeft(145 - UpgradeSize / 2, 80, UpgradeSize, UpgradeSize), BattleSkin.Upgrade, null);
        // The picture has the level badge centred at (24, 22) and the cost plate at (64, 101), from its top left.
        const float k = UpgradeSize / 128f;
        var pictured = BattleSkin.Picture(BattleSkin.Upgrade) is not null;
        if (!pictured) upgrade.SceneObject.Label("Caption", Place.Centre(0, 6 * k, 120 * k, 40 * k), "強化", 26);
        var level = upgrade.SceneObject.Label("Level", Place.TopLeft(4 * k, -4 * k, 40 * k, 36 * k), "1", 21);
        if (pictured) BattleSkin.Image(upgrade.SceneObject, "CostIcon", Place.TopLeft(14 * k, -89 * k, 24 * k, 24 * k), BattleSkin.Mana, BattleSkin.ManaBlue).RaycastTarget = false;
        var cost = upgrade.SceneObject.Label("Cost", Place.TopLeft(40 * k, -86 * k, 64 * k, 30 * k), "0", 20);
        KeyHint.Corner(upgrade.SceneObject, "U");

        var clock = BattleSkin.Image(canvas, "ClockPanel", Place.Top(0, -10, 200, 48), BattleSkin.Hud, BattleSkin.Panel);
        clock.RaycastTarget = false;
        clock.SceneObject.Label("Clock", Place.Stretch, "00'00\"00", 28).SceneObject.AddComponent<BattleClockLabel>();

        var stop = BattleSkin.Button(canvas, "Stop", Place.TopRight(-16, -16, 64, 64), BattleSkin.Stop, "II", 30);
        KeyHint.Under(stop.SceneObject, "Space");
        var speed = SpeedToggle(canvas);

        return new BattleHud(canvas, hand, band.RectTransform, pile.SceneObject, coinText, upgrade, level, cost, stop, speed);
    }

    // Over the top-right corner of each slot, drawn after the hand so that the cards pass under them.
    private static void SlotHints(SceneObject canvas)
    {
        var keys = canvas.Element("SlotKeys", Place.Stretch);
        for (var i = 0; i < SlotKeys.Length; i++)
        {
            var slot = CardManager.CalculateButtonPosition(i);
            var corner = slot + BattleTemplates.CardSize / 2;
            KeyHint.At(keys, corner.X - 14, corner.Y - 14, SlotKeys[i]).SceneObject.Name = "Key" + SlotKeys[i];
        }
    }

    private static Toggle SpeedToggle(SceneObject canvas)
    {
        var image = BattleSkin.Image(canvas, "Speed", Place.TopRight(-96, -16, 64, 64), BattleSkin.SpeedNormal, BattleSkin.Control);
        var toggle = image.SceneObject.AddComponent<Toggle>();
        toggle.SetIsOnWithoutNotify(true);
        var caption = image.SceneObject.Label("Text", Place.Stretch, "x1", 28);
        image.SceneObject.AddComponent<SpeedToggleLook>().caption = caption;
        caption.Enabled = BattleSkin.Picture(BattleSkin.SpeedNormal) is null;
        KeyHint.Under(toggle.SceneObject, "F");
        return toggle;
    }
}
