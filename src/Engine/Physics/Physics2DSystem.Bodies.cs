namespace LaneCross.Engine;

public sealed partial class Physics2DSystem
{
    // Only bodies a step can move: a crowd of still kinematic bodies (areas grouped under a unit) costs nothing per step.
    private readonly List<Rigidbody2D> moving = new();
    private int nextBodyId = 1;

    internal void Register(Rigidbody2D body)
    {
        if (body.BodyId != 0)
        {
            return;
        }

        body.BodyId = nextBodyId++;
        Stir(body);
        BodyChanged(body);
    }

    internal void Unregister(Rigidbody2D body)
    {
        if (body.BodyId == 0)
        {
            return;
        }

        body.BodyId = 0;
        if (body.Moving)
        {
            body.Moving = false;
            ReferenceLists.Remove(moving, body);
        }

        BodyChanged(body);
    }

    internal void Stir(Rigidbody2D body)
    {
        if (body.Moving)
        {
            return;
        }

        body.Moving = true;
        moving.Add(body);
    }

    private void MoveBodies(System.Numerics.Vector2 gravity, float dt)
    {
        var kept = 0;
        for (var i = 0; i < moving.Count; i++)
        {
            var body = moving[i];
            body.Integrate(gravity, dt);
            if (body.AtRest)
            {
                body.Moving = false;
                continue;
            }

            moving[kept++] = body;
        }

        moving.RemoveRange(kept, moving.Count - kept);
    }

    private static void ResolveBody(Collider2D collider)
    {
        // Looked up again only when marked stale (a body or trigger handler came or went on this object or above, or
        // its branch moved): a search through the components of every collider's ancestors in every step would cost
        // more than the sweep.
        if (!collider.BodyStale) return;

        var depth = 0;
        Rigidbody2D? body = null;
        for (var t = collider.Place; t is not null && body is null; t = t.Parent, depth++)
        {
            body = t.Owner.GetComponent<Rigidbody2D>();
        }

        collider.AttachedRigidbody = body;
        collider.BodyGroup = body?.BodyId ?? 0;
        collider.BodyOwner = body is not null && depth > 1 ? body.SceneObject : null;
        collider.OwnHandlers = collider.SceneObject.TriggerHandlerCount;
        collider.BodyHandlers = collider.BodyOwner?.TriggerHandlerCount ?? 0;
        collider.BodyStale = false;
    }

    // Only colliders on the body's object and below can have it as their nearest body.
    private static void BodyChanged(Rigidbody2D body) => MarkBodiesStale(body.SceneObject);

    /// <summary>Has every collider on this object and below look its body up again at the next step.</summary>
    internal static void MarkBodiesStale(SceneObject owner)
    {
        var components = owner.components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider2D collider)
            {
                collider.BodyStale = true;
            }
        }

        var children = owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            MarkBodiesStale(children[i].Owner);
        }
    }
}
