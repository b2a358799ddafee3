/*
 * Decides in each Update, in a fixed order, whether the unit stands or steps: fighting first, then
 * knock-back, then arrival at the base, and only then movement. Start looks up the sibling
 * components and the base once, and Update reads their current state. A missing component or base
 * just skips its check.
 */
using System.Numerics;
using LaneCross.Engine;

/// <summary>
/// Walks the unit toward the opposing base and drives the animator's "walk" flag: it stands while fighting or
/// knocked back, and for good once it reaches the base.
/// </summary>
public sealed class UnitMoveController : Component
{
    public float speed;
    public Vector3 direction;
    [NotCopied] public UnitAttackController? uac;
    [NotCopied] public UnitToughnessComponent? utc;
    [NotCopied] public Animator? anim;
    [NotCopied] public SceneObject? basecamp;
    public float disableDistanceBetweenBasecamp = 1.5f;

    protected override void Start()
    {
        uac = GetComponent<UnitAttackController>();
        utc = GetComponent<UnitToughnessComponent>();
        anim = GetComponent<UnitAnimatorComponent>()?.anim;
        basecamp = OpposingBase();
    }

    protected override void Update()
    {
        // EnableAttack also holds the unit between two attacks, while the model still has
        // something to fight.
        if (uac is not null && (uac.attacking || uac.EnableAttack()))
        {
            SetWalk(false);
            return;
        }
        if (utc is not null && utc.IsKnockBack)
        {
            SetWalk(false);
            return;
        }
        if (basecamp.Exists() && Vector3.Distance(Transform.Position, basecamp!.Transform.Position) <= disableDistanceBetweenBasecamp)
        {
            var position = Transform.Position;
            // Puts the unit at the stopping distance on its own side: with the base at x 10 and
            // distance 1.5, direction x 1 gives 8.5 and direction x -1 gives 11.5.
            position.X = basecamp.Transform.Position.X - disableDistanceBetweenBasecamp * UnitMotion.Normalized(direction).X;
            Transform.Position = position;
            SetWalk(false);
            return;
        }
        // The direction is not normalised here, so its length scales the speed.
        UnitMotion.MoveRelative(Transform, direction * speed * Time.DeltaTime);
        SetWalk(true);
    }

    private void SetWalk(bool on)
    {
        if (anim is not null && anim.GetBool("walk") != on) anim.SetBool("walk", on);
    }

    private SceneObject? OpposingBase()
    {
        var bases = new List<SceneObject>();
        SceneObject.FindAllWithTag("BaseCamp", bases);
        foreach (var b in bases)
        {
            if (b.Layer != SceneObject.Layer) return b;
        }
        return null;
    }
}
