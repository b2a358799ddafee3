using System.Globalization;
using System.Numerics;
using LaneCross.Engine;

/// <summary>A number that rises over the unit for every hit (white) and heal (green), gone after 1 s.</summary>
public sealed class UnitDamageUIController : Component
{
    [NotCopied] public SceneObject? worldCanvas;
    public SceneObject? popupPrefab;
    public float yOffset;
    public float moveY = 0.5f;
    public Ease easeType = Ease.Linear;
    public Color healColor = new(0f, 1f, 0f, 1f);
    [NotCopied] public Vector3 cv;

    private static readonly Color DamageColor = new(1f, 1f, 1f, 1f);
    private const float PopupTime = 1f;

    protected override void Start()
    {
        worldCanvas = SceneObject.Find(WorldCanvasPosition.CanvasName);
        if (worldCanvas is not null) cv = Vector3.Zero;
    }

    public void OnDamage(float data) => StartPopup((int)data, DamageColor);

    // The life component passes a heal as the negative attack value.
    public void OnHeal(float value) => StartPopup((int)MathF.Abs(value), healColor);

    public IEnumerator<Wait?> StartOnDamage(int damage, Color color)
    {
        if (popupPrefab is null || !worldCanvas.Exists()) yield break;
        var popup = SceneObject.Instantiate(popupPrefab);
        WorldCanvasPosition.Attach(popup, worldCanvas!);
        var p = Transform.Position;
        cv = WorldCanvasPosition.Of(p.X, p.Y + yOffset);
        WorldCanvasPosition.Place(popup.Transform, cv);
        if (popup.GetComponentInChildren<Text>() is { } text)
        {
            text.Content = damage.ToString(CultureInfo.InvariantCulture);
            text.Color = color;
        }
        Rise(popup, WorldCanvasPosition.Of(p.X, p.Y + yOffset + moveY).Y);
        yield return new WaitForSeconds(PopupTime);
        if (popup.Exists()) SceneObject.Destroy(popup);
    }

    private void StartPopup(int damage, Color color)
    {
        // Without the canvas (not found yet, or none in the scene) no popup is shown.
        if (worldCanvas is null) return;
        StartCoroutine(StartOnDamage(damage, color));
    }

    private void Rise(SceneObject popup, float toY)
    {
        var tween = popup.Transform is RectTransform rect
            ? Tweens.MoveAnchored(rect, new Vector2(rect.AnchoredPosition.X, toY), PopupTime)
            : Tweens.MoveLocalY(popup.Transform, toY, PopupTime);
        tween.SetEase(easeType);
    }
}
