using System.Numerics;
using LaneCross.Engine;

public sealed partial class CameraMoveController
{
    private const int IgnoredZoomPairs = 3;

    [NotCopied] private bool inGesture;
    [NotCopied] private bool gestureOnInterface;
    [NotCopied] private Vector2? lastPanSample;
    [NotCopied] private (Vector2 A, Vector2 B)? lastZoomSample;
    [NotCopied] private int zoomPairs;

    /// <summary>
    /// One gesture runs from the frame the first finger goes down to the first frame with no finger. Within it, each
    /// frame with one finger off the hand is a pan sample, each frame with two fingers a zoom sample.
    /// </summary>
    private void TrackGesture(bool free)
    {
        var count = Input.TouchCount;
        if (count == 0)
        {
            inGesture = false;
            return;
        }
        var primary = Input.GetTouch(0);
        if (primary.Phase == TouchPhase.Began || !inGesture) StartGesture(primary);
        if (!free || gestureOnInterface) return;
        if (count == 1) PanSample(primary.Position);
        else if (count == 2) ZoomSample(primary.Position, Input.GetTouch(1).Position);
    }

    private void StartGesture(Touch primary)
    {
        inGesture = true;
        lastPanSample = null;
        lastZoomSample = null;
        zoomPairs = 0;
        // A press on a button or counter belongs to it; one on the hand may still pan once it leaves the hand.
        gestureOnInterface = EventSystem.Current.IsPointerConsumed(primary.FingerId) && !OverCardFrame(primary.Position);
    }

    private void PanSample(Vector2 screen)
    {
        if (OverCardFrame(screen)) return;
        if (lastPanSample is { } older)
        {
            var d = World(screen) - World(older);
            PanBy(-2f * d.X);
        }
        lastPanSample = screen;
    }

    // Samples are taken with exactly two fingers, so a sample's spread is the one distance between them.
    private void ZoomSample(Vector2 a, Vector2 b)
    {
        if (lastZoomSample is { } older)
        {
            zoomPairs++;
            if (zoomPairs > IgnoredZoomPairs) Zoom(Spread(older.A, older.B) - Spread(a, b));
        }
        lastZoomSample = (a, b);
    }

    // Both samples of a pair are converted with the camera as it is now.
    private float Spread(Vector2 a, Vector2 b) => Vector2.Distance(World(a), World(b));

    private Vector2 World(Vector2 screen)
    {
        var p = view!.ScreenToWorldPoint(new Vector3(screen, 0f));
        return new Vector2(p.X, p.Y);
    }

    private bool OverCardFrame(Vector2 screen) =>
        cardFrame is not null && cardFrame.Owner.Exists() && UILayout.GetCanvasRect(cardFrame!).Contains(Canvas.ScreenToCanvas(screen));
}
