namespace LaneCross.Tools.RenderArt;

/// <summary>The art's scales: layout units per world unit and rendered pixels per layout unit (see assets/art/README.md).</summary>
internal static class ArtUnits
{
    public const float LayoutPerWorld = 64f;
    public const float PixelsPerLayout = 2f;
    public const float PixelsPerWorld = LayoutPerWorld * PixelsPerLayout;
}
