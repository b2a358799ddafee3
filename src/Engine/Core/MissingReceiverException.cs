namespace LaneCross.Engine;

/// <summary>A message that needs a receiver reached an object where no component handles it.</summary>
public sealed class MissingReceiverException(string message, string objectName)
    : InvalidOperationException($"Message \"{message}\" has no receiver on object \"{objectName}\".")
{
    public string MessageName { get; } = message;
    public string ObjectName { get; } = objectName;
}
