namespace LaneCross.Engine;

/// <summary>How <see cref="Rigidbody2D.AddForce"/> reads its vector.</summary>
public enum ForceMode2D
{
    /// <summary>Acts for the next physics step: velocity changes by force × step ÷ mass.</summary>
    Force = 0,

    /// <summary>Acts at once: velocity changes by force ÷ mass.</summary>
    Impulse = 1,
}
