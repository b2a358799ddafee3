using System.Numerics;
using LaneCross.Engine;

/// <summary>
/// The battle camera: a drag pans the field sideways, a pinch zooms it, and after every frame the view is kept
/// from showing more than a margin beyond the two limit markers at the ends of the field. On the desktop the left
/// button is the finger, the wheel zooms in steps and the arrow keys pan. Nothing moves it while a page or an
/// overlay is up, and a gesture that starts on the interface (other than the card hand) leaves it alone.
/// </summary>
public sealed partial class CameraMoveController : Component
{
    public SceneObject? leftLimit;
    public SceneObject? rightLimit;

    /// <summary>The card hand's area: one-finger samples over it do not pan.</summary>
    public RectTransform? cardFrame;
    public float cameraMoveLimitOffsset = 0.2f;
    public float cameraSizeMin = 4f;
    public float cameraSizeMax = 9f;
    [NotCopied] public Vector2 left;
    [NotCopied] public Vector2 right;

    /// <summary>The battle opens with this object (the camp) at <see cref="openViewportX"/> across the view.</summary>
    public SceneObject? openOn;
    public float openViewportX = 0.14f;

    [NotCopied] private Camera? view;

    protected override void Start()
    {
        view = GetComponent<Camera>();
        left = new Vector2(cameraMoveLimitOffsset, 0.5f);
        right = new Vector2(1f - cameraMoveLimitOffsset, 0.5f);
        if (openOn.Exists()) OpenOn(view!, openOn!.Transform.Position.X);
    }

    // Placed on the view's width as it is now, so the camp stands as far in on any window shape; the rest of the
    // view is the field ahead, which is what the player plays on.
    private void OpenOn(Camera camera, float x)
    {
        var fromCentre = camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0f)).X - camera.ViewportToWorldPoint(new Vector3(openViewportX, 0.5f, 0f)).X;
        var position = camera.Transform.Position;
        position.X = x + fromCentre;
        camera.Transform.Position = position;
    }

    protected override void Update()
    {
        if (view is null) return;
        var free = !ScreensUp();
        TrackGesture(free);
        if (free) DesktopControls();
    }

    protected override void LateUpdate()
    {
        if (view is null || !leftLimit.Exists() || !rightLimit.Exists()) return;
        KeepInsideLimits(view);
    }

    /// <summary>
    /// Keeps the markers at or beyond the margin lines; a field narrower than the view between them stays centred.
    /// Whether it fits is asked of its width, not of where the markers are now: after a drag has put one marker on
    /// its line, asking of their places would flip the camera between the two lines every frame.
    /// </summary>
    public void KeepInsideLimits(Camera camera)
    {
        var leftX = leftLimit!.Transform.Position.X;
        var rightX = rightLimit!.Transform.Position.X;
        var lx = camera.WorldToViewportPoint(leftLimit.Transform.Position).X;
        var rx = camera.WorldToViewportPoint(rightLimit.Transform.Position).X;
        var m = cameraMoveLimitOffsset;
        var position = camera.Transform.Position;
        if (rx - lx < 1f - 2f * m) position.X = (leftX + rightX) / 2f;
        else if (lx > m) position.X += leftX - camera.ViewportToWorldPoint(new Vector3(left, 0f)).X;
        else if (rx < 1f - m) position.X += rightX - camera.ViewportToWorldPoint(new Vector3(right, 0f)).X;
        else return;
        camera.Transform.Position = position;
    }

    private void Zoom(float sizeChange)
    {
        var size = view!.OrthographicSize + sizeChange;
        if (size < cameraSizeMin) size = cameraSizeMin;
        else if (size > cameraSizeMax) size = cameraSizeMax;
        view.OrthographicSize = size;
    }

    private void PanBy(float worldX)
    {
        var position = view!.Transform.Position;
        position.X += worldX;
        view.Transform.Position = position;
    }

    // Pages (the result) and overlays (pause, dialogs) take the screen; the loader too.
    private static bool ScreensUp()
    {
        var screens = UIManager.instance;
        if (screens is null) return false;
        if (screens.overlay.Exists() || screens.LoadCanvas.ActiveSelf) return true;
        var pages = screens.root.Transform;
        for (var i = 0; i < pages.ChildCount; i++)
            if (pages.GetChild(i).Owner.ActiveSelf) return true;
        return false;
    }
}
