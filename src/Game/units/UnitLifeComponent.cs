using LaneCross.Engine;

/// <summary>
/// The life and both defences of anything that can be hurt in a battle: units and both bases. The one place that
/// turns a hit into damage; attackers, projectiles and spells only call <see cref="ChangeLife"/>.
/// </summary>
public sealed partial class UnitLifeComponent : Component
{
    public enum DamageType
    {
        Normal = 0,
        Magick = 1,
    }

    /// <summary>Called for a hit of at least 3 against a positive defence of its kind, with the damage after defence.</summary>
    public delegate void OnDefense(DamageType type, float damage);

    public float defense;
    public float magicDefense;
    public OnDefense? onDefense;

    public float maxLife
    {
        get => fullLife;
        set
        {
            fullLife = value;
            NoteFull();
        }
    }

    public float life
    {
        get => currentLife;
        set
        {
            currentLife = value;
            NoteFull();
        }
    }

    public float GetLife() => life;

    protected override void Start() => life = maxLife;

    protected override void Update() => CheckDeath();
}
