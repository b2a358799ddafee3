namespace LaneCross.Engine;

/// <summary>Where the player keeps pictures: the system's pictures folder, when this machine has one.</summary>
internal static class PicturesDirectoryLocator
{
    /// <summary>The folder, or null when the system names none or it does not exist (a bare server, a container).</summary>
    public static string? ForCurrentPlatform()
    {
        // Without DoNotVerify the runtime answers empty for a folder that is not there.
        var path = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        return string.IsNullOrEmpty(path) ? null : path;
    }
}
