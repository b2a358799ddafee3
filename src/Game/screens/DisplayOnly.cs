using LaneCross.Engine;

/// <summary>
/// Makes a unit's copy a figure for display: every component but its drawing and animation (the renderers, the
/// animator, and the figure that builds them when the copy wakes) is removed, on the object and all its children,
/// before the copy wakes: it is inactive until the caller shows it.
/// </summary>
public static class DisplayOnly
{
    /// <summary>What a figure keeps.</summary>
    public static bool Keeps(Component component) => component is SpriteRenderer or Animator or UnitFigure;

    public static void Strip(SceneObject figure)
    {
        foreach (var component in figure.Components.ToList())
            if (!Keeps(component)) SceneObject.Destroy(component);
        for (var i = 0; i < figure.Transform.ChildCount; i++) Strip(figure.Transform.GetChild(i).Owner);
    }
}
