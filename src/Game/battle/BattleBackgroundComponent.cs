using System.Numerics;
using LaneCross.Engine;

/// <summary>
/// Puts the current quest's background picture on every background sprite of the battlefield when the battle
/// starts, each sized to the field's picture area. Without a quest the scene's default picture stays.
/// </summary>
public sealed class BattleBackgroundComponent : Component
{
    public const string Folder = "Textures/bg/";

    /// <summary>Shown when the battle runs without a quest (the scene started on its own).</summary>
    public const string DefaultPicture = "bg_fort";

    /// <summary>The picture spans the field plus the camera's margin and the view's full height at the widest zoom.</summary>
    public static readonly Vector2 WorldSize = new(54f, 18f);

    protected override void Start()
    {
        if (GameDataManager.instance is not { quest: { } quest }) return;
        if (string.IsNullOrEmpty(quest.background_image)) return;
        Show(SceneObject, Resources.LoadSprite(Folder + quest.background_image));
    }

    /// <summary>Sets <paramref name="picture"/> on the sprites of <paramref name="root"/> and its active descendants.</summary>
    public static void Show(SceneObject root, Sprite picture)
    {
        if (root.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = picture;
            var size = picture.Size;
            root.Transform.LocalScale = new Vector3(WorldSize.X / size.X, WorldSize.Y / size.Y, 1f);
        }
        for (var i = 0; i < root.Transform.ChildCount; i++)
        {
            var child = root.Transform.GetChild(i).Owner;
            if (child.ActiveSelf) Show(child, picture);
        }
    }
}
