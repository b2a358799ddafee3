using LaneCross.Engine;

public sealed partial class DataService
{
    /// <summary>The start that failed in this world's frame; cleared by <see cref="Close"/>.</summary>
    private static (World World, int Frame, DatabaseUnavailableException Failure)? failedStart;

    /// <summary>
    /// A start that failed is tried again on a later frame, not on every read of the same frame: the title makes
    /// several, and each would wait out a locked file again and log the same failure again.
    /// </summary>
    private static void ThrowIfFailedThisFrame()
    {
        if (failedStart is { } failed && failed.World == World.Current && failed.Frame == failed.World.Clock.FrameCount)
            throw failed.Failure;
    }

    private static DataService StartOrRemember()
    {
        try
        {
            return new DataService(DatabaseFileName);
        }
        catch (DatabaseUnavailableException e) when (World.Current is { } world)
        {
            failedStart = (world, world.Clock.FrameCount, e);
            throw;
        }
    }
}
