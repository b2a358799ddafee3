using LaneCross.Engine;

/// <summary>A scene's screens as built: the manager (awake once the scene's build ends) and its two roots.</summary>
public readonly record struct ScreenFrame(UIManager Manager, SceneObject Pages, SceneObject Overlays);
