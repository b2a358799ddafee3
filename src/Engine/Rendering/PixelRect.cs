namespace LaneCross.Engine;

/// <summary>A rectangle of texture pixels, X and Y from the texture's top-left corner as in the PNG.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
