using LaneCross.Engine;

/// <summary>The checks every attack model makes on a reported object.</summary>
internal static class UnitTargets
{
    private static readonly LayerNameFlag Range = new("Range");
    private static readonly LayerNameFlag Player = new("Player");
    private static readonly LayerNameFlag Enemy = new("Enemy");

    /// <summary>Another unit's attack area: reported alongside bodies and never a target.</summary>
    public static bool IsAttackArea(SceneObject o) => Range.Of(o.Layer);

    /// <summary>A test of whether an object's layer name contains <paramref name="name"/>, made once per model.</summary>
    public static Func<SceneObject, bool> LayerTest(string name) => name switch
    {
        "Player" => static o => Player.Of(o.Layer),
        "Enemy" => static o => Enemy.Of(o.Layer),
        _ => o => Layers.LayerToName(o.Layer).Contains(name, StringComparison.Ordinal),
    };

    /// <summary>Still there, with a life component whose life is above 0.</summary>
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SceneObject? o) =>
        o.Exists() && o!.GetComponent<UnitLifeComponent>() is { life: > 0f };

    public static void ShowEffect(SceneObject? effect, SceneObject at)
    {
        if (effect is not null) SceneObject.Instantiate(effect, at.Transform.Position, null, 0f);
    }

    /// <summary>
    /// Whether a layer's name contains a word. Every report asks, so the answer is kept per layer until the layer
    /// is renamed.
    /// </summary>
    private sealed class LayerNameFlag(string word)
    {
        private readonly string?[] checkedNames = new string?[Layers.Count];
        private readonly bool[] flags = new bool[Layers.Count];

        public bool Of(int layer)
        {
            var name = Layers.LayerToName(layer);
            if (!ReferenceEquals(checkedNames[layer], name))
            {
                flags[layer] = name.Contains(word, StringComparison.Ordinal);
                checkedNames[layer] = name;
            }
            return flags[layer];
        }
    }
}
