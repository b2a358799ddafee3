using LaneCross.Engine;

namespace LaneCross.Desktop.Rendering;

/// <summary>The game's screen capture: the frame last drawn, without the window's bars.</summary>
internal sealed class FrameCapture(FramePresenter presenter) : IScreenCapture
{
    // The presenter makes a new frame when the window changes size, so it is asked for at each capture.
    public bool SaveAsPng(string path) => ScreenCapture.SaveFrame(presenter.Frame, path);
}
