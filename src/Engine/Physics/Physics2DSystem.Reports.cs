namespace LaneCross.Engine;

public sealed partial class Physics2DSystem
{
    private void DeliverReports(World world, List<ContactReport> reports)
    {
        for (var i = 0; i < reports.Count; i++)
        {
            var report = reports[i];
            var a = colliders[report.Pair.A]!;
            var b = colliders[report.Pair.B]!;
            Deliver(world, a, b, report.Phase);
            Deliver(world, b, a, report.Phase);
        }
    }

    private void Deliver(World world, Collider2D self, Collider2D other, ContactPhase phase)
    {
        DeliverTo(world, self.SceneObject, other, phase);
        // The body as of this step's refresh: like every change made by a handler, a body removed by one counts from the next step.
        if (self.BodyOwner is { } bodyOwner)
        {
            DeliverTo(world, bodyOwner, other, phase);
        }
    }

    private void DeliverTo(World world, SceneObject target, Collider2D other, ContactPhase phase)
    {
        // Handlers added meanwhile join the next report; removals wait for the end of the phase, so nothing shifts under this walk.
        var handlers = target.TriggerHandlers;
        // Inactive and removed objects hear nothing; their partners still get the exit.
        if (handlers.Length == 0 || !target.Exists() || !target.ActiveInHierarchy)
        {
            return;
        }

        for (var i = 0; i < handlers.Length; i++)
        {
            var handler = handlers[i];
            var component = (Component)handler;
            if (!component.Exists())
            {
                continue;
            }

            try
            {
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
            catch (Exception error)
            {
                // Like any other callback: one faulty handler must not cost the others their reports.
                world.ReportCallbackError(component, NameOf(phase), error);
            }
        }
    }

    private static string NameOf(ContactPhase phase) => phase switch
    {
        ContactPhase.Enter => nameof(ITriggerHandler2D.OnTriggerEnter2D),
        ContactPhase.Stay => nameof(ITriggerHandler2D.OnTriggerStay2D),
        _ => nameof(ITriggerHandler2D.OnTriggerExit2D),
    };
}
