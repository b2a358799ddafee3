using LaneCross.Engine;

namespace LaneCross.Game.Tests.Screens;

/// <summary>A page or overlay controller that writes down what the manager told it, in order.</summary>
public sealed class RecordingScreen : Component, IUIPageController, IOverlayUIContorller
{
    public readonly List<string> calls = [];
    public object? lastData;

    public void Show(object? data)
    {
        calls.Add("Show");
        lastData = data;
    }

    public void Hide() => calls.Add("Hide");

    public void OnBack() => calls.Add("OnBack");
}
