namespace LaneCross.Engine;

/// <summary>A component whose tint the colour curves of a clip drive (sprite renderers, interface graphics).</summary>
public interface IAnimatedColor
{
    Color Color { get; set; }
}
