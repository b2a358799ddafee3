using LaneCross.Engine;

/// <summary>The camp's picture grows with its upgrades: one picture per level.</summary>
public sealed class BaseCampLook : Component
{
    public const string PicturePrefix = "Bases/camp_";

    [NotCopied] private SpriteRenderer? look;

    protected override void Start()
    {
        look = Transform.Find("Look")?.Owner.GetComponent<SpriteRenderer>();
        if (SceneObject.FindObjectOfType<BaseCampLevelUpComponent>() is { } upgrade) upgrade.LevelChanged += Show;
    }

    /// <summary>Shows the picture of <paramref name="level"/> upgrades bought (level 1 is none).</summary>
    public void Show(int level)
    {
        var name = PicturePrefix + (level + 1);
        if (look is not null && Resources.HasArtSprite(name)) look.Sprite = Resources.LoadSprite(name);
    }
}
