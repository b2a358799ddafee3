namespace LaneCross.Engine;

/// <summary>A component whose picture the sprite tracks of a clip set (interface images; sprite renderers are known already).</summary>
public interface IAnimatedSprite
{
    Sprite? Sprite { get; set; }
}
