namespace LaneCross.Engine;

/// <summary>
/// The enabled canvases of one world, so finding them each frame neither scans the scene nor allocates,
/// and a world that is dropped takes its canvases with it.
/// </summary>
internal sealed class CanvasRegistry : IWorldSystem
{
    public List<Canvas> Enabled { get; } = [];
}
