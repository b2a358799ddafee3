namespace LaneCross.Engine;

public sealed partial class Physics2DSystem
{
    // By collider id: which objects hear its reports, as of this step's refresh. A small array of its own, so a
    // report reads two entries here rather than visiting both colliders and their objects again in a crowded heap.
    private Hearers[] hearers = new Hearers[64];

    // From the collider's own notes: the refresh visits neither object.
    private void NoteHearers(Collider2D collider) =>
        hearers[collider.ProxyId] = new Hearers(collider.SceneObject, collider.OwnHandlers, collider.BodyOwner, collider.BodyHandlers,
            collider.IgnoresMarkedOn);

    private void DeliverReports(World world, List<ContactReport> reports)
    {
        for (var i = 0; i < reports.Count; i++)
        {
            var report = reports[i];
            var a = report.Pair.A;
            var b = report.Pair.B;
            Deliver(world, a, colliders[b]!, report.Phase);
            Deliver(world, b, colliders[a]!, report.Phase);
        }
    }

    // Like every change a handler makes, a handler or body added by one counts from the next step.
    private void Deliver(World world, int self, Collider2D other, ContactPhase phase)
    {
        var heard = hearers[self];
        if (heard.IgnoresMarkedOn != 0 && phase != ContactPhase.Exit && other.Marked && (heard.IgnoresMarkedOn & (1 << other.PlacedLayer)) != 0)
        {
            return;
        }

        if (heard.OwnHandlers > 0)
        {
            DeliverTo(world, heard.Own!, heard.OwnHandlers, other, phase);
        }

        if (heard.BodyHandlers > 0)
        {
            DeliverTo(world, heard.Body!, heard.BodyHandlers, other, phase);
        }
    }

    private void DeliverTo(World world, SceneObject target, int count, Collider2D other, ContactPhase phase)
    {
        // Inactive and removed objects hear nothing; their partners still get the exit.
        if (!target.Exists() || !target.ActiveInHierarchy)
        {
            return;
        }

        // The handlers of the refresh: ones added since sit after them. A collider gone since then was not refreshed,
        // and its objects may have lost handlers meanwhile.
        count = Math.Min(count, target.TriggerHandlerCount);
        if (count == 0)
        {
            return;
        }

        Hear(world, target.FirstTriggerHandler!, other, phase);
        if (count > 1)
        {
            var handlers = target.TriggerHandlers;
            for (var i = 1; i < count; i++)
            {
                Hear(world, handlers[i], other, phase);
            }
        }
    }

    private static void Hear(World world, ITriggerHandler2D handler, Collider2D other, ContactPhase phase)
    {
        var component = (Component)handler;
        if (!component.Exists())
        {
            return;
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

    private static string NameOf(ContactPhase phase) => phase switch
    {
        ContactPhase.Enter => nameof(ITriggerHandler2D.OnTriggerEnter2D),
        ContactPhase.Stay => nameof(ITriggerHandler2D.OnTriggerStay2D),
        _ => nameof(ITriggerHandler2D.OnTriggerExit2D),
    };

    private readonly record struct Hearers(SceneObject? Own, int OwnHandlers, SceneObject? Body, int BodyHandlers, int IgnoresMarkedOn);
}
