namespace LaneCross.Engine;

/// <summary>The picture shown from <paramref name="Time"/> (seconds from the clip's start) until the next frame.</summary>
public readonly record struct SpriteKeyframe(float Time, Sprite Sprite);
