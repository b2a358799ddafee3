using LaneCross.Engine;

/// <summary>The unit's death: the death animation, its parts switched off, the object removed after a delay.</summary>
public sealed class UnitEventController : Component
{
    public float destroyTime = 1.5f;
    [NotCopied] public Animator? anim;

    public void OnDeath()
    {
        anim = GetComponent<UnitAnimatorComponent>()?.anim;
        anim?.SetTrigger("death");

        // Its body leaves the other units' areas, which clears it as their target.
        if (GetComponent<Collider2D>() is { } body) body.Enabled = false;
        if (GetComponent<UnitMoveController>() is { } move) move.Enabled = false;
        if (GetComponent<UnitAttackController>() is { } attack)
        {
            attack.Enabled = false;
            if (attack.attackCoroutine is { } sequence) attack.StopCoroutine(sequence);
        }
        if (GetComponent<UnitLifeComponent>() is { } life) life.Enabled = false;
        if (GetComponent<UnitToughnessComponent>() is { } toughness) toughness.Enabled = false;
        SceneObject.Destroy(SceneObject, destroyTime);
    }
}
