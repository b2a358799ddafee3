namespace LaneCross.Engine;

/// <summary>
/// Draws a sprite at its object's transform. The host sorts by <see cref="SortingOrder"/>, then by
/// <see cref="CreationSequence"/> so that equal orders stay stable from frame to frame.
/// </summary>
public sealed class SpriteRenderer : Component
{
    private static long lastSequence;

    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the texture; alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Rises with every renderer made, template copies included.</summary>
    public long CreationSequence { get; private set; } = Interlocked.Increment(ref lastSequence);

    internal static void ResetSequence() => Interlocked.Exchange(ref lastSequence, 0);

    protected internal override void Awake()
    {
        // A template copy starts as a field-by-field clone; it is a new renderer and sorts as one.
        CreationSequence = Interlocked.Increment(ref lastSequence);
    }
}
