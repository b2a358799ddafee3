namespace LaneCross.Engine;

/// <summary>An overlay's root (what the manager shows and hides) and the panel its layout fills.</summary>
public readonly record struct OverlayShell(SceneObject Root, SceneObject Panel);
