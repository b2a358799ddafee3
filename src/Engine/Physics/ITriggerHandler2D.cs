namespace LaneCross.Engine;

/// <summary>
/// Trigger reports for the components of a collider's object and of its attached body's object.
/// Implement only the methods you need. Reports arrive in the physics step, after the overlap search.
/// <paramref name="other"/> may already be on its way out (its object removed or deactivated, which is what
/// produced the exit): check <c>other.Exists()</c> before using more than its identity.
/// </summary>
public interface ITriggerHandler2D
{
    /// <summary>The first physics step in which the two colliders overlap.</summary>
    void OnTriggerEnter2D(Collider2D other)
    {
    }

    /// <summary>Every later physics step in which they still overlap.</summary>
    void OnTriggerStay2D(Collider2D other)
    {
    }

    /// <summary>The first physics step in which they no longer overlap, or one of them was disabled, deactivated or removed.</summary>
    void OnTriggerExit2D(Collider2D other)
    {
    }
}
