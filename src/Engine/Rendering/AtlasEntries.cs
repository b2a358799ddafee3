using System.Numerics;

namespace LaneCross.Engine;

/// <summary>A texture of an atlas index: the PNG's resource path, its size, pixels per world unit and per canvas unit.</summary>
public sealed record AtlasTextureEntry(string Path, int Width, int Height, float PixelsPerUnit, float PixelScale);

/// <summary>A named rectangle of a texture; the pivot is 0..1 from the bottom-left, the border (nine-slice) in pixels.</summary>
public sealed record AtlasSpriteEntry(string Name, AtlasTextureEntry Texture, PixelRect Rect, Vector2 Pivot, Vector4 Border);

/// <summary>A flip-book: sprite names shown in turn, and events by frame number.</summary>
public sealed record AtlasClipEntry(string Name, float FramesPerSecond, bool Loop, IReadOnlyList<string> Frames,
    IReadOnlyList<AtlasClipEvent> Events);

public sealed record AtlasClipEvent(int Frame, string Method);

/// <summary>A rig as rendered: its clip set and controller files, world units per layout unit, and its parts in drawing order.</summary>
public sealed record RigEntry(string Name, string ClipSet, string Controller, float Unit, IReadOnlyList<RigPartEntry> Parts);

/// <summary>A part of a rig: its parent (null for the rig's own object), its sprite (null for an empty joint),
/// its rest position relative to the parent in world units, and its sorting order inside the unit.</summary>
public sealed record RigPartEntry(string Name, string? Parent, string? Sprite, Vector2 Rest, int Layer);
