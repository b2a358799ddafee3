using LaneCross.Engine;

/// <summary>
/// Toughness worn down by single-target hits; when it drops below 0 the unit is pushed back for a moment and
/// the value refilled.
/// </summary>
public sealed class UnitToughnessComponent : Component
{
    private float _toughnes;
    public float maxToughness;
    public float knockBackDistance = -2f;
    public float knockbackTime = 0.5f;
    public bool IsKnockBack;

    [NotCopied] private UnitMoveController? mover;
    [NotCopied] private UnitAnimatorComponent? animator;

    public float toughness
    {
        get => _toughnes;
        set
        {
            _toughnes = value;
            if (value < 0f && Enabled) StartCoroutine(OnKnockBack());
        }
    }

    protected override void Awake()
    {
        _toughnes = maxToughness;
        mover = GetComponent<UnitMoveController>();
        animator = GetComponent<UnitAnimatorComponent>();
    }

    private IEnumerator<Wait?> OnKnockBack()
    {
        // Straight to the field: a refill must never start another knockback, whatever maxToughness holds.
        _toughnes = maxToughness;
        animator?.anim?.SetTrigger("hit");
        IsKnockBack = true;
        yield return WaitForSeconds.Of(knockbackTime);
        IsKnockBack = false;
    }

    protected override void FixedUpdate()
    {
        if (!IsKnockBack || mover is null) return;
        UnitMotion.MoveRelative(Transform, UnitMotion.Normalized(mover.direction) * knockBackDistance * Time.DeltaTime);
    }
}
