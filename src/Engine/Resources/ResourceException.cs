namespace LaneCross.Engine;

/// <summary>A resource that is refused, missing or unreadable; the message names its path.</summary>
public sealed class ResourceException : Exception
{
    public ResourceException(string path, string message, Exception? inner = null)
        : base(message, inner)
    {
        ResourcePath = path;
    }

    /// <summary>The path as the caller asked for it.</summary>
    public string ResourcePath { get; }
}
