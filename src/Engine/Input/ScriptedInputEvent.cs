namespace LaneCross.Engine;

/// <summary>An input event of a script, delivered at the start of frame <see cref="Frame"/> (0 = the first frame played).</summary>
public readonly record struct ScriptedInputEvent(int Frame, InputEvent Event, int Line);
