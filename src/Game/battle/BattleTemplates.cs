using System.Numerics;
using LaneCross.Engine;

/// <summary>The small templates of the battle scene: the card button, the bases' life label and the summoning effect.</summary>
public static class BattleTemplates
{
    public const string SummonClip = "Effects/summon";

    /// <summary>The shipped effect definition, used when it is there.</summary>
    public const string SummonTemplate = "Prefabs/Effect/Summon";
    public static readonly Vector2 CardSize = new(120f, 160f);

    /// <summary>A card of the hand: its face (the card picture), the cost on a badge at the top left, a thin rim.</summary>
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
        root.Image("Badge", Place.TopLeft(-6, 6, 48, 34), BattleSkin.Badge).RaycastTarget = false;
        var cost = root.Label("Text", Place.TopLeft(-6, 6, 48, 34), "0", 24);
        cost.Color = Color.White;
        return root;
    });

    /// <summary>A base's "life/maximum" on the world canvas.</summary>
    public static SceneObject LifeLabel() => Templates.BuildDetached(() =>
    {
        var root = new SceneObject("LifeLabel", null, rect: true);
        root.RectTransform!.SizeDelta = new Vector2(240f, 40f);
        var text = root.AddComponent<Text>();
        text.FontSize = 20;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = Color.White;
        text.RaycastTarget = false;
        return root;
    });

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
