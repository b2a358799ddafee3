namespace LaneCross.Engine.Tests.Resources;

/// <summary>A fresh engine with the resources pointed at a scratch assets folder for one test.</summary>
public abstract class ResourceTestBase : IDisposable
{
    protected ResourceTestBase()
    {
        Host = new HeadlessHost();
        Application.SetAssetsDirectory(Assets.Path);
    }

    protected HeadlessHost Host { get; }

    protected ScratchFolder Assets { get; } = new();

    public virtual void Dispose()
    {
        Host.Dispose();
        Assets.Dispose();
    }
}
