namespace LaneCross.Engine;

public enum CanvasRenderMode
{
    /// <summary>Laid out for <see cref="Canvas.ReferenceResolution"/> and scaled uniformly to fit the screen.</summary>
    ScreenSpace,
    /// <summary>Canvas units are the canvas object's local units, placed in the world by its transform.</summary>
    WorldSpace,
}
