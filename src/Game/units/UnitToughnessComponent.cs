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
    [NotCopied] private Coroutine? knockBack;
    [NotCopied] private KnockBackSequence? lastKnockBack;

    public float toughness
    {
        get => _toughnes;
        set
        {
            _toughnes = value;
            if (value < 0f && Enabled) StartKnockBack();
        }
    }

    protected override void Awake()
    {
        _toughnes = maxToughness;
        mover = GetComponent<UnitMoveController>();
        animator = GetComponent<UnitAnimatorComponent>();
    }

    // The last knockback's sequence is started over once it has ended; a knockback during one gets its own.
    private void StartKnockBack()
    {
        var sequence = knockBack is { IsRunning: false } && lastKnockBack is not null ? lastKnockBack.Restart() : new KnockBackSequence(this);
        lastKnockBack = sequence;
        knockBack = StartCoroutine(sequence, knockBack);
    }

    protected override void FixedUpdate()
    {
        if (!IsKnockBack || mover is null) return;
        UnitMotion.MoveRelative(Transform, UnitMotion.Normalized(mover.direction) * knockBackDistance * Time.DeltaTime);
    }

    /// <summary>The push back: refill, the hit picture, then the knockback time. Restartable, unlike an iterator.</summary>
    private sealed class KnockBackSequence(UnitToughnessComponent owner) : SteppedSequence<KnockBackSequence>
    {
        protected override bool Step(int index)
        {
            switch (index)
            {
                case 0:
                    // Straight to the field: a refill must never start another knockback, whatever maxToughness holds.
                    owner._toughnes = owner.maxToughness;
                    owner.animator?.anim?.SetTrigger("hit");
                    owner.IsKnockBack = true;
                    Current = WaitForSeconds.Of(owner.knockbackTime);
                    return true;
                case 1:
                    owner.IsKnockBack = false;
                    return false;
                default:
                    return false;
            }
        }
    }
}
