namespace LaneCross.Engine;

/// <summary>
/// Runs the 2D physics of one world in each fixed step: bodies move first, then the overlap search, then the
/// trigger reports. Reports are delivered only after the search, so handlers may add, remove, enable or
/// deactivate anything; such changes take effect in the next step.
/// </summary>
public sealed partial class Physics2DSystem : IWorldSystem
{
    private readonly SortAndSweep sweep = new();
    private readonly ContactTable contacts = new();
    private readonly List<ContactReport> reports = new();
    private readonly List<ContactReport> exits = new();
    private readonly List<int> leaving = new();
    private readonly List<int> freeIds = new();
    private Collider2D?[] colliders = new Collider2D?[64];
    private int colliderHighWater;

    /// <summary>Physics steps run so far in this world.</summary>
    public int StepCount { get; private set; }

    internal static Physics2DSystem Current =>
        (World.Current ?? throw new InvalidOperationException("No engine world is running.")).GetSystem<Physics2DSystem>();

    // OnEnable only runs on live objects, which always have a world.
    internal static Physics2DSystem Of(Component component) => component.SceneObject.World!.GetSystem<Physics2DSystem>();

    public void FixedStep(World world, float dt)
    {
        StepCount++;
        MoveBodies(Physics2D.Gravity, dt);
        RefreshProxies();

        contacts.BeginStep();
        reports.Clear();
        // Each pair goes to the contact table as the search finds it, with no list of pairs in between.
        var sink = new ReportSink(contacts, reports);
        sweep.FindPairs(Physics2D.LayerMatrix, ref sink);

        exits.Clear();
        contacts.CollectExits(exits);
        // Exits first: a handler that loses its target this step may pick another from the stays that follow.
        DeliverReports(world, exits);
        DeliverReports(world, reports);
        ReleaseLeavers();
    }

    internal void Register(Collider2D collider)
    {
        collider.Left = false;
        if (collider.ProxyId >= 0)
        {
            return;
        }

        int id;
        if (freeIds.Count > 0)
        {
            id = freeIds[^1];
            freeIds.RemoveAt(freeIds.Count - 1);
        }
        else
        {
            if (colliderHighWater == colliders.Length)
            {
                Array.Resize(ref colliders, colliders.Length * 2);
                Array.Resize(ref hearers, colliders.Length);
            }

            id = colliderHighWater++;
        }

        colliders[id] = collider;
        collider.ProxyId = id;
        collider.BodyStale = true;
        collider.Place = collider.SceneObject.Transform;
        collider.PlacedLayer = collider.SceneObject.Layer;
        sweep.Add(id);
    }

    private static bool IsLive(Component component) => component.Exists() && component.IsActiveAndEnabled;

    private void RefreshProxies()
    {
        leaving.Clear();
        // Leavers are dropped in the same pass, closing the gaps as it goes: one search per leaver would cost
        // the whole array each time, and a crowded battle loses several colliders every step.
        var kept = 0;
        for (var i = 0; i < sweep.Count; i++)
        {
            ref var proxy = ref sweep[i];
            var collider = colliders[proxy.Id]!;
            if (collider.Left)
            {
                leaving.Add(proxy.Id);
                continue;
            }

            ResolveBody(collider);
            proxy.Bounds = collider.ComputeBounds();
            proxy.Layer = collider.PlacedLayer;
            proxy.IsTrigger = collider.IsTrigger;
            proxy.Group = collider.BodyGroup;
            NoteHearers(collider);
            if (kept != i)
            {
                sweep[kept] = proxy;
            }

            kept++;
        }

        sweep.Truncate(kept);
    }

    private void ReleaseLeavers()
    {
        for (var i = 0; i < leaving.Count; i++)
        {
            var id = leaving[i];
            var collider = colliders[id]!;
            if (!collider.Left)
            {
                // Switched back on by a handler after it was dropped: it rejoins with its exits already sent.
                sweep.Add(id);
                continue;
            }

            colliders[id] = null;
            hearers[id] = default;
            collider.ProxyId = -1;
            freeIds.Add(id);
        }

        leaving.Clear();
    }

    private readonly struct ReportSink(ContactTable contacts, List<ContactReport> reports) : IPairSink
    {
        public void Add(ProxyPair pair)
        {
            if (contacts.Touch(pair, out var report))
            {
                reports.Add(report);
            }
        }
    }
}
