using LaneCross.Engine;

public sealed partial class CameraMoveController
{
    /// <summary>Size change per wheel notch.</summary>
    public float wheelZoomStep = 0.5f;

    /// <summary>World units per second of real time that an arrow key pans.</summary>
    public float keyPanSpeed = 12f;

    // The wheel zooms in (up) and out (down) a step per frame it turns; over the interface it is the interface's.
    private void DesktopControls()
    {
        var wheel = Input.MouseScrollDelta;
        if (wheel != 0f && !EventSystem.Current.IsPointerOverUI(0)) Zoom(-MathF.Sign(wheel) * wheelZoomStep);
        var pan = (Input.GetKey(Key.Right) ? 1f : 0f) - (Input.GetKey(Key.Left) ? 1f : 0f);
        // Real time: the field can be looked over before the battle starts, while its clock is stopped.
        if (pan != 0f) PanBy(pan * keyPanSpeed * Time.UnscaledDeltaTime);
    }
}
