namespace LaneCross.Engine;

/// <summary>What a property curve drives on its target object.</summary>
public enum AnimatedProperty
{
    LocalPositionX,
    LocalPositionY,
    RotationZ,
    LocalScaleX,
    LocalScaleY,
    ColorR,
    ColorG,
    ColorB,
    ColorA,
}
