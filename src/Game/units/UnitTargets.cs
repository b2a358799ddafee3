using LaneCross.Engine;

/// <summary>The checks every attack model makes on a reported object.</summary>
internal static class UnitTargets
{
    /// <summary>Another unit's attack area: reported alongside bodies and never a target.</summary>
    public static bool IsAttackArea(SceneObject o) =>
        Layers.LayerToName(o.Layer).Contains("Range", StringComparison.Ordinal);

    public static bool IsOnLayer(SceneObject o, string name) =>
        Layers.LayerToName(o.Layer).Contains(name, StringComparison.Ordinal);

    /// <summary>Still there, with a life component whose life is above 0.</summary>
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SceneObject? o) =>
        o.Exists() && o!.GetComponent<UnitLifeComponent>() is { life: > 0f };

    public static void ShowEffect(SceneObject? effect, SceneObject at)
    {
        if (effect is not null) SceneObject.Instantiate(effect, at.Transform.Position, null, 0f);
    }
}
