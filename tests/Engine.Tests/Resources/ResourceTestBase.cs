namespace LaneCross.Engine.Tests.Resources;

/// <summary>Points the resources at a scratch assets folder for one test.</summary>
public abstract class ResourceTestBase : IDisposable
{
    protected ResourceTestBase()
    {
        Application.SetAssetsDirectory(Assets.Path);
        Engine.Resources.ClearCache();
    }

    protected ScratchFolder Assets { get; } = new();

    public virtual void Dispose()
    {
        Application.SetAssetsDirectory(null);
        Engine.Resources.ClearCache();
        Assets.Dispose();
    }
}
