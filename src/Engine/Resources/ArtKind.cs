namespace LaneCross.Engine;

/// <summary>What <see cref="Resources.ArtNames"/> lists.</summary>
public enum ArtKind
{
    Sprite,
    Clip,
    Rig,
}
