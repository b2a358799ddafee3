using System.Numerics;
using LaneCross.Engine;

namespace LaneCross.Engine.Tests.Physics;

/// <summary>A fresh world with default physics settings, stepped one physics step per frame.</summary>
public abstract class PhysicsFixture : IDisposable
{
    private readonly HeadlessHost host = new(GameClock.FixedStep);

    protected HeadlessHost Host => host;

    protected World World => host.World;

    protected Physics2DSystem Physics => World.GetSystem<Physics2DSystem>();

    public virtual void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Runs frames until the given number of further physics steps has run.</summary>
    protected void RunSteps(int steps)
    {
        var target = Physics.StepCount + steps;
        while (Physics.StepCount < target)
        {
            host.Step();
        }
    }

    protected static BoxCollider2D Area(string name, float x, float y = 0f, bool trigger = true, int layer = 0, Transform? parent = null)
    {
        var obj = new SceneObject(name, parent) { Layer = layer };
        obj.Transform.Position = new Vector3(x, y, 0f);
        var box = obj.AddComponent<BoxCollider2D>();
        box.IsTrigger = trigger;
        return box;
    }
}
