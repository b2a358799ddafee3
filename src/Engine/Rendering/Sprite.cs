using System.Numerics;

namespace LaneCross.Engine;

/// <summary>A part of a texture drawn in the world, placed by its pivot and scaled by pixels per unit.</summary>
[SharedAsset]
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;

    public Sprite(Texture texture, PixelRect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, string? name = null,
        float pixelScale = 1f)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || rect.X < 0 || rect.Y < 0
            || rect.X + rect.Width > texture.Width || rect.Y + rect.Height > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(rect), $"{rect} does not lie inside {texture}.");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelScale);
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        PixelScale = pixelScale;
        Name = name ?? System.IO.Path.GetFileName(texture.Path);
    }

    /// <summary>The whole texture, pivot in the centre.</summary>
    public static Sprite Whole(Texture texture, string? name = null) =>
        new(texture, new PixelRect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), DefaultPixelsPerUnit, name);

    public Texture Texture { get; }

    public PixelRect Rect { get; }

    /// <summary>The point the sprite is placed by, 0..1 of its size, from the bottom-left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Texture pixels per canvas unit: 2 for art rendered at twice the layout, so interface sizes stay in layout units.</summary>
    public float PixelScale { get; }

    /// <summary>Size in canvas units: what an interface image shows at its native size.</summary>
    public Vector2 CanvasSize => new Vector2(Rect.Width, Rect.Height) / PixelScale;

    public string Name { get; }

    /// <summary>Nine-slice borders in texture pixels (left, bottom, right, top), as the art index gives them; zero for none.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 Size => new Vector2(Rect.Width, Rect.Height) / PixelsPerUnit;

    public override string ToString() => $"Sprite \"{Name}\" {Rect.Width}x{Rect.Height} of {Texture.Path}";
}
