using System.Numerics;

namespace LaneCross.Engine;

/// <summary>
/// Moves its object each physics step by semi-implicit Euler: velocity takes gravity and the step's forces first,
/// then the position takes the new velocity. A kinematic body keeps its velocity and ignores gravity and forces.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private float mass = 1f;
    private Vector2 pendingForce;
    private Vector2 velocity;
    private bool isKinematic;
    private float gravityScale = 1f;

    public float Mass
    {
        get => mass;
        set
        {
            // A zero or negative mass would turn the first force into an infinite or reversed velocity.
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be a positive finite number.");
            }

            mass = value;
        }
    }

    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = value;
            Stir();
        }
    }

    public Vector2 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Stir();
        }
    }

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            Stir();
        }
    }

    /// <summary>On the physics system's list of bodies it moves each step; a body at rest leaves it until stirred.</summary>
    [field: NotCopied]
    internal bool Moving { get; set; }

    /// <summary>A body that no step would move: kinematic and still, or weightless, still and unpushed.</summary>
    internal bool AtRest => velocity == Vector2.Zero && (isKinematic || (gravityScale == 0f && pendingForce == Vector2.Zero));

    /// <summary>Id shared by this body's colliders so they never report each other; 0 while not registered.</summary>
    [field: NotCopied] // a copy is registered afresh
    internal int BodyId { get; set; }

    /// <summary>A force acts during the next physics step; an impulse changes the velocity at once.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (IsKinematic)
        {
            return;
        }

        if (mode == ForceMode2D.Impulse)
        {
            Velocity += force / mass;
        }
        else
        {
            pendingForce += force;
            Stir();
        }
    }

    protected internal override void OnEnable() => Physics2DSystem.Of(this).Register(this);

    private void Stir()
    {
        if (!Moving && BodyId != 0) SceneObject.World?.FindSystem<Physics2DSystem>()?.Stir(this);
    }

    // Disabled, deactivated or torn down: the body leaves at once, so the steps need not ask every body whether it lives.
    protected internal override void OnDisable() => SceneObject.World?.FindSystem<Physics2DSystem>()?.Unregister(this);

    internal void Integrate(Vector2 gravity, float dt)
    {
        if (!IsKinematic)
        {
            Velocity += (gravity * GravityScale + pendingForce / mass) * dt;
        }

        // Written only when set: a battle's standing bodies then leave their memory untouched step after step.
        if (pendingForce != Vector2.Zero)
        {
            pendingForce = Vector2.Zero;
        }

        var velocity = Velocity;
        if (velocity == Vector2.Zero)
        {
            return;
        }

        var position = Transform.Position;
        Transform.Position = new Vector3(position.X + velocity.X * dt, position.Y + velocity.Y * dt, position.Z);
    }
}
