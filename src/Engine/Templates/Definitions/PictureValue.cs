namespace LaneCross.Engine;

/// <summary>A picture by resource path, found in the assets when loaded and read (header only) when built.</summary>
internal sealed class PictureValue(SourceSpot spot, string path, bool asSprite) : BoundValue(spot)
{
    public override object? Resolve(BuildScope scope) => asSprite ? Resources.LoadSprite(path) : Resources.LoadTexture(path);
}
