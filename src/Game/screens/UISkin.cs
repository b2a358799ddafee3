using System.Numerics;
using LaneCross.Engine;

/// <summary>
/// How the shared screens look: every picture and colour of their windows, buttons and loader, in one place. Until the
/// interface kit's pictures are in the assets these are the screen kit's plain shapes; moving to the pictures changes
/// this file alone.
/// </summary>
public static class UISkin
{
    /// <summary>The full opacity of the dimming behind overlays; their animation fades it in to this.</summary>
    public const float BlockerAlpha = 0.6f;

    public const int CaptionSize = 30;
    public const int MessageSize = 28;

    public static readonly Color Ink = new(0.17f, 0.13f, 0.2f);
    public static readonly Color Gold = new(0.95f, 0.78f, 0.35f);
    public static readonly Color Plain = new(0.86f, 0.84f, 0.8f);
    public static readonly Color Window = new(0.12f, 0.14f, 0.24f);
    public static readonly Color Mist = new(0.78f, 0.82f, 0.92f);

    private const float FrameWidth = 3f;
    private const float FocusGap = 6f;
    private const float FocusWidth = 3f;

    /// <summary>
    /// A dialog's shell: the dimming "Blocker" and the "Panel" at <paramref name="panel"/>, a window with a gold rim
    /// (its face a child "Face" that takes no presses). The layout adds its text and buttons to the panel.
    /// </summary>
    public static OverlayShell DialogShell(SceneObject? parent, string name, Place panel)
    {
        var shell = UIKit.Overlay(parent, name, panel, BlockerAlpha, Gold);
        shell.Panel.Image("Face", Place.Fill(FrameWidth, FrameWidth, FrameWidth, FrameWidth), Window).RaycastTarget = false;
        return shell;
    }

    /// <summary>A button that goes forward (OK, 決定, 次へ).</summary>
    public static Button ForwardButton(SceneObject parent, string name, Place place, string caption) =>
        Captioned(parent.Button(name, place, caption, CaptionSize, Gold));

    /// <summary>A button that goes back or closes (戻る, キャンセル, 閉じる).</summary>
    public static Button ReturnButton(SceneObject parent, string name, Place place, string caption) =>
        Captioned(parent.Button(name, place, caption, CaptionSize, Plain));

    /// <summary>
    /// The ring around a default button that shows while Enter would press it: a child "Focus", hidden until focused.
    /// </summary>
    public static SceneObject FocusRing(Button button)
    {
        var ring = button.SceneObject.Element(DefaultButton.RingName, Place.Fill(-FocusGap, -FocusGap, -FocusGap, -FocusGap));
        ring.Image("Top", Place.TopBand(FocusWidth), Color.White).RaycastTarget = false;
        ring.Image("Bottom", Place.BottomBand(FocusWidth), Color.White).RaycastTarget = false;
        ring.Image("Left", Place.LeftBand(FocusWidth), Color.White).RaycastTarget = false;
        ring.Image("Right", Place.RightBand(FocusWidth), Color.White).RaycastTarget = false;
        ring.SetActive(false);
        return ring;
    }

    /// <summary>The loader's dimming, over the whole screen; it takes every press while the loader shows.</summary>
    public static Image LoaderDim(SceneObject loader) => loader.Blocker(BlockerAlpha, "Dim");

    /// <summary>The dark plate the spinner and its caption stand on, so they read over any screen.</summary>
    public static SceneObject LoaderPlate(SceneObject loader, string name, Place place)
    {
        var plate = loader.Image(name, place, Window);
        plate.RaycastTarget = false;
        return plate.SceneObject;
    }

    /// <summary>
    /// The loader's spinner: eight dots in a ring, the brightest leading clockwise, to be turned in 45° steps.
    /// Returns the element to turn.
    /// </summary>
    public static SceneObject Spinner(SceneObject parent, string name, Place place)
    {
        var spinner = parent.Element(name, place);
        for (var i = 0; i < 8; i++)
        {
            // Dot 0 at the top, the rest going anticlockwise and fading, so the ring seems to run clockwise.
            var angle = MathF.PI / 2 + i * MathF.PI / 4;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 34f;
            var dot = spinner.Image($"Dot{i}", Place.Centre(at.X, at.Y, 16, 16), Mist.WithAlpha(1f - i * 0.11f));
            dot.RaycastTarget = false;
        }
        return spinner;
    }

    private static Button Captioned(Button button)
    {
        if (button.SceneObject.Transform.Find("Text")?.Owner.GetComponent<Text>() is { } caption) caption.Color = Ink;
        return button;
    }
}
