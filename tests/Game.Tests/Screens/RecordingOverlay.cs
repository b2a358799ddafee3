namespace LaneCross.Game.Tests.Screens;

/// <summary>An animated overlay (the options overlay's kind) that writes down its Show and Hide calls.</summary>
public sealed class RecordingOverlay : BaseOverlayComponent
{
    public readonly List<string> calls = [];

    public override void Show(object? data)
    {
        calls.Add("Show");
        base.Show(data);
    }

    public override void Hide() => calls.Add("Hide");
}
