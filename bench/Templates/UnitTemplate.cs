/*
 * Builds the unit that UnitCopyBenchmark copies. Register only ties the path to the Build method;
 * the benchmark then fetches the template by the same path. Build works in stages: shared picture
 * and animation assets, then the object tree, then the components, with references filled in as
 * soon as both ends exist. The tree and component counts are part of what is measured, so a change
 * here makes earlier timings incomparable.
 */
using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Bench.Templates;

/// <summary>
/// A player unit's template: 7 objects, 19 components, shaped like the game's units (the unit with its parts and
/// animator, an attack area child, a sprite body, a shadow, a life bar and a popup anchor).
/// </summary>
internal static class UnitTemplate
{
    /// <summary>
    /// Used for both registering and fetching, so the two cannot drift apart.
    /// </summary>
    public const string Path = "Prefabs/Unit/BenchKnight";

    public static void Register() => LaneCross.Engine.Templates.Register(Path, Build);

    private static SceneObject Build()
    {
        var texture = new Texture("Textures/knight", null, 64, 64);
        var sprite = Sprite.Whole(texture);
        // The event name matches BenchUnitAnimation.OnStep, which sits on the same object as the
        // animator.
        var clip = new AnimationClip("walk", 1f, loop: true).AddEvent(0.3f, "OnStep");
        var controller = new AnimatorController("Knight");
        controller.AddTrigger("attack");
        controller.AddState("walk", clip);
        controller.SetDefaultState("walk");

        var root = new SceneObject("Knight") { Layer = 8 };
        var range = new SceneObject("AttackRange", root.Transform) { Layer = 9 };
        var body = new SceneObject("Body", root.Transform);
        var shadow = new SceneObject("Shadow", root.Transform);
        var lifeBar = new SceneObject("LifeBar", root.Transform);
        // The one object at the third level: it hangs from the life bar, not from the root.
        var fill = new SceneObject("Fill", lifeBar.Transform);
        var popup = new SceneObject("DamagePoint", root.Transform);
        // Puts the popup anchor 0.2 above the life bar, which sits at height 1.
        popup.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        lifeBar.Transform.LocalPosition = new Vector3(0f, 1f, 0f);

        var collider = root.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(0.5f, 1f);
        var rigidbody = root.AddComponent<Rigidbody2D>();
        rigidbody.IsKinematic = true;
        var life = root.AddComponent<BenchUnitLife>();
        life.maxLife = 120f;
        life.defense = 4f;
        var attack = root.AddComponent<BenchUnitAttack>();
        var move = root.AddComponent<BenchUnitMove>();
        // A reference to a component on the same object, whereas damage.anchor below leads to a
        // child.
        move.body = rigidbody;
        root.AddComponent<BenchUnitToughness>();
        var animation = root.AddComponent<BenchUnitAnimation>();
        var events = root.AddComponent<BenchUnitEvents>();
        var damage = root.AddComponent<BenchDamageUI>();
        damage.anchor = popup.Transform;
        var lifeUI = root.AddComponent<BenchLifeUI>();
        root.AddComponent<BenchSoundOnDeath>();
        root.AddComponent<BenchCost>();
        root.AddComponent<BenchCard>().icon = sprite;

        var area = range.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(2f, 1f);
        // With a width of 2, an offset of 1 makes the area reach from x = 0 to x = 2, wholly on
        // one side of the unit.
        area.Offset = new Vector2(1f, 0f);
        attack.attackRange = range;
        attack.area = area;
        attack.attack = 12f;
        attack.hitSound = AudioClip.Missing("se/hit");

        // This one sprite is also used by the shadow, both life bar renderers and the card icon,
        // so the template holds a single texture.
        body.AddComponent<SpriteRenderer>().Sprite = sprite;
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        animation.animator = animator;
        shadow.AddComponent<SpriteRenderer>().Sprite = sprite;
        lifeBar.AddComponent<SpriteRenderer>().Sprite = sprite;
        var fillRenderer = fill.AddComponent<SpriteRenderer>();
        fillRenderer.Sprite = sprite;
        // Can be set only now, because the fill's renderer did not exist when lifeUI was added.
        lifeUI.fill = fillRenderer;

        events.body = body;
        // Lists the two components by reference, so the list too points back into the unit's own
        // tree.
        events.disableOnDeath.Add(attack);
        events.disableOnDeath.Add(move);
        return root;
    }
}
