using LaneCross.Engine;

namespace LaneCross.Game.Tests.Support;

/// <summary>A test class that loads resources from the repository's assets folder and leaves no folder or cached
/// resource behind for the next class.</summary>
public abstract class ShippedAssetsTest : IDisposable
{
    protected ShippedAssetsTest()
    {
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        Resources.ClearCache();
    }

    public virtual void Dispose()
    {
        Application.SetAssetsDirectory(null);
        Resources.ClearCache();
        GC.SuppressFinalize(this);
    }
}
