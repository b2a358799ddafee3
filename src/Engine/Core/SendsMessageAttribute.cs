namespace LaneCross.Engine;

/// <summary>
/// Declares that the component sends <see cref="Message"/> to its own object and needs a receiver there; a
/// template's first build fails when no component of that object has a method of that name. Messages sent with
/// <see cref="SendMessageOptions.DontRequireReceiver"/> need no declaration.
/// </summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = true)]
public sealed class SendsMessageAttribute(string message) : Attribute
{
    public string Message { get; } = message;

    /// <summary>
    /// The name of a bool field, property or parameterless method of the component: the message is sent (and a
    /// receiver needed) only while it is true, e.g. <c>When = nameof(IsArcher)</c>.
    /// </summary>
    public string? When { get; init; }
}
