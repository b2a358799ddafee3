/*
 * Declares the enums and components that the definition tests fill from text files. The fields
 * span the value kinds a definition can write, among them numbers, enums, flags, vectors, lists,
 * assets and references to other objects or components. DefinitionTestBed registers this whole
 * assembly with ComponentTypes, so a definition can name these classes directly. Renaming a type,
 * field or enum member therefore breaks the definition texts and expected messages that spell it.
 */
using System.Numerics;

namespace LaneCross.Engine.Tests.Definitions;

// Small stand-ins for the game's unit components, with the kinds of tunables those have.

public enum FixtureSound
{
    /// <summary>
    /// Zero is no named member, so a field of this type needs an explicit start value to begin as
    /// None.
    /// </summary>
    None = -1,
    Hit = 8,
    SwordHit = 16,
    vo_death = 18,
}

public enum FixtureAttackKind
{
    Single = 0,
    Range = 1,
    Heal = 2,
    Archer = 3,
}

/// <summary>
/// Each member is a separate bit, so "Walk | Swim" in a definition gives 1 + 4 = 5.
/// </summary>
[Flags]
public enum FixtureMoves
{
    None = 0,
    Walk = 1,
    Fly = 2,
    Swim = 4,
}

public sealed class FixtureLife : Component
{
    public float defense;
    public float magicDefense;
    public float maxLife;
    public float life;
}

public sealed class FixtureAttack : Component
{
    public FixtureAttackKind attackType = FixtureAttackKind.Single;
    public float attack;
    public SceneObject? HitEffect;
    public float interval = 1f;
    public float happenAttackTime;
    public FixtureSound se = FixtureSound.None;
    public int soundChannel = 1;
    public float AttackStartRange = 1f;
    /// <summary>
    /// Refers to a component inside the same unit, so a copy of the unit must be pointed at its own
    /// collider. The same goes for life below.
    /// </summary>
    public BoxCollider2D? range;
    public FixtureLife? life;
}

public sealed class FixtureShot : Component
{
    public SceneObject? weapon;
    public float hiddenTime = 1f;
    public float yOffset = 1f;
    public Vector3 shotForce = new(1000, 100, 0);
}

public sealed class FixtureCard : Component
{
    public string unitName = "";
    public Sprite? card;
    public string comment = "";
    public Color healColor = new(0, 1, 0, 1);
}

public sealed class FixtureWeapon : Component
{
    public float attack;
    public float magicAttack;
}

/// <summary>One field of each remaining kind a definition can write.</summary>
public sealed class FixtureKinds : Component
{
#pragma warning disable CS0649 // set by definitions, through its [Tunable] mark
    /// <summary>
    /// Private, so the mark is what opens it to definitions. Tests read it back through Secret.
    /// </summary>
    [Tunable] private float secret;
#pragma warning restore CS0649

    public List<FixtureSound> voices = new();
    public int[] orders = [];
    public FixtureMoves moves;
    public Transform? mouth;
    public Collider2D? anyCollider;
    public FixtureWeapon? weaponOnTemplate;
    public long big;
    public byte small;
    public double precise;
    /// <summary>
    /// Starts at 5 so that reading "none" is visible as a change to null.
    /// </summary>
    public float? optional = 5f;
    public Vector2 span;
    public Vector4 quad;
    public Texture? texture;
    public string quoted = "";

    public float Secret => secret;
}

/// <summary>
/// A tunable that is a property with a rule, which lets tests see how an exception thrown by a
/// setter is reported.
/// </summary>
public sealed class FixtureStrict : Component
{
    private float mass = 1f;

    public float Mass
    {
        get => mass;
        set
        {
            // Written as a negated comparison so that NaN is refused along with zero and negative
            // values; "value <= 0f" would let NaN through.
            if (!(value > 0f)) throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be positive.");
            mass = value;
        }
    }
}

public abstract class FixtureAbstract : Component;

public sealed class FixtureCallback : Component
{
    public Action? onHit;
}
