using System.Numerics;
using LaneCross.Engine;

/// <summary>The small templates of the battle scene: the card button, the bases' life label and the summoning effect.</summary>
public static class BattleTemplates
{
    public const string SummonClip = "Effects/summon";

    /// <summary>The shipped effect definition, used when it is there.</summary>
    public const string SummonTemplate = "Prefabs/Effect/Summon";

    /// <summary>The hand's cards are drawn a tenth under the frame pictures' size, so that the hand leaves more of the field.</summary>
    public const float CardScale = 0.9f;

    public static readonly Vector2 CardSize = new Vector2(120f, 160f) * CardScale;
    public static readonly Vector2 FrameSize = new Vector2(128f, 168f) * CardScale;

    /// <summary>The frame's badge is centred 31 and 19 in from the frame's top-left corner, 4 outside the card's.</summary>
    private static readonly Place CostPlace = Place.TopLeft((31 - 4 - 24) * CardScale, -(19 - 4 - 17) * CardScale, 48 * CardScale, 34 * CardScale);

    /// <summary>
    /// A card of the hand: its face (the card picture), a "Frame" over it (the frame of the card's rarity, set when it
    /// is dealt) and the cost "Text" on the frame's badge at the top left, or on a plain badge without frames.
    /// </summary>
    public static SceneObject CardButton() => Templates.BuildDetached(() =>
    {
        var root = new SceneObject("Card", null, rect: true);
        var rect = root.RectTransform!;
        rect.SetAnchor(Vector2.Zero);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = CardSize;
        root.AddComponent<Image>().Color = BattleSkin.CardFace;
        root.AddComponent<Button>();
        root.AddComponent<CardButton>();
        var frame = root.Image("Frame", Place.Centre(0, 0, FrameSize.X, FrameSize.Y), Color.Clear);
        frame.RaycastTarget = false;
        root.Image("Badge", CostPlace, BattleSkin.Badge).RaycastTarget = false;
        var cost = root.Label("Text", CostPlace, "0", 22);
        cost.Color = Color.White;
        return root;
    });

    /// <summary>A base's "life/maximum" on the world canvas.</summary>
    public static SceneObject LifeLabel() => Templates.BuildDetached(() => UnitTextTemplates.Build("LifeLabel", 20, new Vector2(240f, 40f)));

    /// <summary>The flash where a unit is summoned: a flip-book that removes itself at its end.</summary>
    public static SceneObject SummonEffect() => Templates.BuildDetached(() =>
    {
        var root = new SceneObject("SummonEffect");
        var play = new SceneObject("Animation", root.Transform);
        play.AddComponent<SpriteRenderer>().SortingOrder = 5000;
        var controller = new AnimatorController(SummonClip);
        controller.AddState("play", Resources.LoadSpriteClip(SummonClip));
        play.AddComponent<Animator>().Controller = controller;
        play.AddComponent<AnimationLifeTimeController>();
        return root;
    });
}
