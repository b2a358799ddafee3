using System.Globalization;
using LaneCross.Engine;

/// <summary>A "life/maximum" label on the world canvas that follows the unit.</summary>
public sealed class UnitLifeUIComponent : Component
{
    public SceneObject? lifeUIPrefab;
    [NotCopied] public SceneObject? lifeUI;
    [NotCopied] public UnitLifeComponent? life;
    [NotCopied] public Text? uiText;
    [NotCopied] public SceneObject? worldCanvas;
    [NotCopied] public Transform? thisTransform;
    public float yOffset;

    // The last values shown: the label keeps them once the life component has gone at death.
    private int shownLife = int.MinValue;
    private int shownMax = int.MinValue;

    protected override void Start()
    {
        life = GetComponent<UnitLifeComponent>();
        worldCanvas = SceneObject.Find(WorldCanvasPosition.CanvasName);
        if (worldCanvas is null || lifeUIPrefab is null) return;
        lifeUI = SceneObject.Instantiate(lifeUIPrefab);
        uiText = lifeUI.GetComponentInChildren<Text>();
        WorldCanvasPosition.Attach(lifeUI, worldCanvas);
        thisTransform = Transform;
    }

    protected override void Update()
    {
        if (!lifeUI.Exists() || thisTransform is null) return;
        var p = thisTransform.Position;
        WorldCanvasPosition.Place(lifeUI!.Transform, WorldCanvasPosition.Of(p.X, p.Y + yOffset));
        if (uiText is null || !life.Exists()) return;
        var current = (int)life!.life;
        var max = (int)life.maxLife;
        if (current == shownLife && max == shownMax) return;
        shownLife = current;
        shownMax = max;
        uiText.Content = LabelText(current, max);
    }

    /// <summary>The label for a life and maximum already cut toward zero: "0" once the life is below 0.</summary>
    public static string LabelText(int life, int maxLife) =>
        life < 0 ? "0" : life.ToString(CultureInfo.InvariantCulture) + "/" + maxLife.ToString(CultureInfo.InvariantCulture);

    // The label belongs to the unit: it goes with it.
    protected override void OnDestroy()
    {
        if (lifeUI.Exists()) SceneObject.Destroy(lifeUI!);
    }
}
