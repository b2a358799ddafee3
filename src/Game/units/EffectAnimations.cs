using LaneCross.Engine;

/// <summary>
/// One animation set per rendered effect ("Effects/slash"): its flip-book played once, whose last frame calls
/// FinishAnimation so the effect removes itself. Effect definitions name them.
/// </summary>
public static class EffectAnimations
{
    public static readonly string[] Effects =
        ["slash", "blunt", "arrow_hit", "fire_burst", "thunder", "heal", "summon", "guard_physical", "guard_magic", "death_puff", "base_hit"];

    public static void Register()
    {
        foreach (var effect in Effects)
        {
            var name = "Effects/" + effect;
            AnimatorControllers.Register(name, () => Build(name));
        }
    }

    private static AnimatorController Build(string name)
    {
        var controller = new AnimatorController(name);
        controller.AddState("play", Resources.LoadSpriteClip(name));
        return controller;
    }
}
