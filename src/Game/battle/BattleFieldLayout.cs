/*
 * Builds the battlefield in code, each method creating one part and returning the object or
 * component that the caller wires further. Positions and sizes come from BattleField. Both bases
 * go through Base, which gives them body, life, life label and picture; PlayerCamp and EnemyBase
 * then add what differs. The camp must exist before Camera is called, since the camera takes its
 * starting place from it.
 */
using System.Numerics;
using LaneCross.Engine;

/// <summary>
/// The battlefield's objects: the main camera with its controller, the limit markers, the background, both bases
/// (the camp with the defeat, the enemy base with the timeline) and the world canvas for numbers and labels.
/// </summary>
public static class BattleFieldLayout
{
    public const string CameraName = "Main Camera";
    public const string PlayerBaseName = "BaseCamp";
    public const string EnemyBaseName = "EnemyBase";
    /// <summary>
    /// Both bases carry this tag, so it does not tell them apart; their names and layers do.
    /// </summary>
    public const string BaseTag = "BaseCamp";
    /// <summary>
    /// The picture for no upgrades: BaseCampLook builds the same path from its prefix and the level
    /// plus one, so the two must stay in step.
    /// </summary>
    public const string CampLook = "Bases/camp_1";
    public const string EnemyLook = "Bases/enemy";

    private static readonly Color Sky = new(0.55f, 0.72f, 0.9f);

    /// <summary>The camera, opening on <paramref name="camp"/> near the left of the view.</summary>
    public static CameraMoveController Camera(RectTransform? cardFrame, SceneObject camp)
    {
        // The full name is needed because plain Camera in this expression would mean the method,
        // not the engine's type.
        var camera = new SceneObject(CameraName) { Tag = LaneCross.Engine.Camera.MainCameraTag };
        camera.Transform.Position = new Vector3(camp.Transform.Position.X, BattleField.CameraY, -10f);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = BattleField.CameraSize;
        view.BackgroundColor = Sky;
        var controller = camera.AddComponent<CameraMoveController>();
        controller.leftLimit = Marker("LeftLimit", -BattleField.LimitX);
        controller.rightLimit = Marker("RightLimit", BattleField.LimitX);
        controller.cardFrame = cardFrame;
        controller.openOn = camp;
        return controller;
    }

    public static SceneObject Background()
    {
        var background = new SceneObject("Background");
        background.Transform.Position = new Vector3(0f, BattleField.BackgroundY, 0f);
        var picture = new SceneObject("Picture", background.Transform);
        picture.AddComponent<SpriteRenderer>().SortingOrder = -1000;
        // The default picture goes on first, and the component added next replaces it in Start
        // only if the quest names a background. Show also scales the child so that the picture
        // covers 54 by 18 units, whatever its own size.
        BattleBackgroundComponent.Show(background, Resources.LoadSprite(BattleBackgroundComponent.Folder + BattleBackgroundComponent.DefaultPicture));
        background.AddComponent<BattleBackgroundComponent>();
        return background;
    }

    public static UnitLifeComponent PlayerCamp(SceneObject lifeLabel)
    {
        var camp = Base(PlayerBaseName, BattleField.PlayerBase, UnitLayers.Player, CampLook, lifeLabel);
        camp.AddComponent<PlayerController>();
        camp.AddComponent<BaseCampLook>();
        // Base has always added the life component, so the lookup cannot come back null.
        var life = camp.GetComponent<UnitLifeComponent>()!;
        life.maxLife = BattleField.PlayerCampLife;
        return life;
    }

    public static EnemySpawnManager EnemyBase(SceneObject lifeLabel)
    {
        var enemy = Base(EnemyBaseName, BattleField.EnemyBase, UnitLayers.Enemy, EnemyLook, lifeLabel);
        // The timeline is read as the base wakes, after its life: it sets the life's maximum from the file.
        return enemy.AddComponent<EnemySpawnManager>();
    }

    public static SceneObject WorldCanvas() => UIKit.WorldCanvas(WorldCanvasPosition.CanvasName, WorldCanvasPosition.WorldUnitsPerCanvasUnit);

    private static SceneObject Base(string name, Vector3 at, string layer, string look, SceneObject lifeLabel)
    {
        var camp = new SceneObject(name) { Tag = BaseTag, Layer = UnitLayers.Index(layer) };
        camp.Transform.Position = at;
        var body = camp.AddComponent<BoxCollider2D>();
        body.Size = BattleField.BaseBody;
        // The base's origin is on the ground line, so the body is lifted by half its height: 3
        // high and raised 1.5, it reaches from y 0 to 3. The label's offset of 3.3 lies just above
        // that.
        body.Offset = new Vector2(0f, BattleField.BaseBody.Y / 2f);
        camp.AddComponent<UnitLifeComponent>();
        var label = camp.AddComponent<UnitLifeUIComponent>();
        label.lifeUIPrefab = lifeLabel;
        label.yOffset = 3.3f;
        // BaseCampLook finds this child by the name "Look"; under another name the camp would keep
        // its first picture through every upgrade.
        new SceneObject("Look", camp.Transform).AddComponent<SpriteRenderer>().Sprite = Resources.LoadSprite(look);
        return camp;
    }

    private static SceneObject Marker(string name, float x)
    {
        var marker = new SceneObject(name);
        marker.Transform.Position = new Vector3(x, 0f, 0f);
        return marker;
    }
}
