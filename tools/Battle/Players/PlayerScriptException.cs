namespace LaneCross.Tools.Battle.Players;

/// <summary>A player script that cannot be read; the message is "file:line: problem".</summary>
public sealed class PlayerScriptException(string message) : Exception(message);
