/*
 * Supplies the components that give the benchmark unit its weight: they are almost pure data, and
 * their worth lies in the number and kinds of fields a copy has to carry. UnitTemplate.Build adds
 * one of each class to the unit's root, overrides a few defaults and connects the references, and
 * UnitCopyBenchmark then copies the result. Adding or removing fields or classes therefore changes
 * what that benchmark measures.
 */
using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Bench.Templates;

// The parts of a fighting unit with the kinds of fields the real ones carry: numbers, enums, names, vectors,
// references into the unit, lists filled by the builder, callbacks, pictures and clips.

public enum BenchAttackKind { Single, Area, Heal, Archer }

public sealed class BenchUnitLife : Component
{
    public float defense;
    public float magicDefense;
    public float maxLife = 100f;
    public float life;
    /// <summary>
    /// Build assigns no callback, so the template carries null here.
    /// </summary>
    public Action<int, float>? onDefense;
}

public sealed class BenchUnitAttack : Component
{
    public BenchAttackKind kind;
    public float attack;
    public float magicAttack;
    public float interval = 1f;
    public float timing = 0.3f;
    /// <summary>
    /// Build points this at the AttackRange child and area at that child's collider, so both
    /// references stay inside the unit's tree.
    /// </summary>
    public SceneObject? attackRange;
    public BoxCollider2D? area;
    /// <summary>
    /// Left empty by Build, unlike disableOnDeath, which gets two entries.
    /// </summary>
    public readonly List<SceneObject> targets = new();
    public AudioClip? hitSound;
    public int channel = 3;
    public string attackTrigger = "attack";
}

public sealed class BenchUnitMove : Component
{
    public float speed = 1f;
    public float direction = 1f;
    public bool moving = true;
    public Vector3 knockback;
    public Rigidbody2D? body;
}

public sealed class BenchUnitToughness : Component
{
    public float toughness = 10f;
    public float maxToughness = 10f;
    public float knockbackPower = 2f;
    public float knockbackTime = 0.2f;
}

public sealed class BenchUnitAnimation : Component
{
    public Animator? animator;
    public string walkState = "walk";
    public string attackState = "attack";
    public string deathState = "death";

    /// <summary>
    /// Has the name of the event that the template's walk clip holds at 0.3.
    /// </summary>
    public void OnStep() { }
}

public sealed class BenchUnitEvents : Component
{
    public float removeDelay = 1.5f;
    public SceneObject? body;
    /// <summary>
    /// Holds the attack and move components of the same root once Build has run.
    /// </summary>
    public List<Component> disableOnDeath = new();
}

public sealed class BenchDamageUI : Component
{
    public Vector3 popupOffset = new(0f, 1f, 0f);
    public Color damageColor = Color.Red;
    public Color healColor = Color.Green;
    public float popupSeconds = 1f;
    public Transform? anchor;
}

public sealed class BenchLifeUI : Component
{
    /// <summary>
    /// Refers to a renderer two levels below the root, on the Fill object inside LifeBar.
    /// </summary>
    public SpriteRenderer? fill;
    public float width = 1f;
    public bool hideWhenFull = true;
}

public sealed class BenchSoundOnDeath : Component
{
    public int voice = 12;
    public int channel = 4;
}

public sealed class BenchCost : Component
{
    public int cost = 3;
    public float cooldown = 5f;
}

public sealed class BenchCard : Component
{
    public int unitId = 7;
    public string prefab = "Knight";
    public Sprite? icon;
}
