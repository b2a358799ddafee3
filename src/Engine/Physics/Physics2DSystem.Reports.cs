namespace LaneCross.Engine;

public sealed partial class Physics2DSystem
{
    private readonly List<ITriggerHandler2D> handlers = new();

    private void DeliverReports()
    {
        for (var i = 0; i < reports.Count; i++)
        {
            var report = reports[i];
            var a = colliders[report.Pair.A]!;
            var b = colliders[report.Pair.B]!;
            Deliver(a, b, report.Phase);
            Deliver(b, a, report.Phase);
        }
    }

    private void Deliver(Collider2D self, Collider2D other, ContactPhase phase)
    {
        var own = self.SceneObject;
        DeliverTo(own, other, phase);
        var body = self.AttachedRigidbody;
        if (body is not null && body.Exists() && !ReferenceEquals(body.SceneObject, own))
        {
            DeliverTo(body.SceneObject, other, phase);
        }
    }

    private void DeliverTo(SceneObject target, Collider2D other, ContactPhase phase)
    {
        // Inactive and removed objects hear nothing; their partners still get the exit.
        if (!target.Exists() || !target.ActiveInHierarchy)
        {
            return;
        }

        handlers.Clear();
        target.GetComponents(handlers);
        for (var i = 0; i < handlers.Count; i++)
        {
            var handler = handlers[i];
            if (handler is Component component && !component.Exists())
            {
                continue;
            }

            switch (phase)
            {
                case ContactPhase.Enter:
                    handler.OnTriggerEnter2D(other);
                    break;
                case ContactPhase.Stay:
                    handler.OnTriggerStay2D(other);
                    break;
                default:
                    handler.OnTriggerExit2D(other);
                    break;
            }
        }

        handlers.Clear();
    }
}
