using System.Runtime.InteropServices;

namespace LaneCross.Engine;

/// <summary>
/// Makes a rename inside a folder durable. A rename lives in the folder, not in the file, so after a power
/// loss a file flushed on its own may still come back under its old name unless the folder is flushed too.
/// </summary>
public static class FolderSync
{
    private const int ReadOnly = 0;

    private static bool nativeMissing, reportedFailure;

    /// <summary>Raised after each folder flush with the folder's path; tests watch the order of writes with it.</summary>
    public static event Action<string>? Flushed;

    /// <summary>
    /// Flushes the folder holding <paramref name="file"/>; false when that failed. The rename itself is done
    /// either way, so callers go on. Windows keeps renames in its own journal; nothing to do there.
    /// </summary>
    public static bool FlushFolderOf(string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file))!;
        var problem = OperatingSystem.IsWindows() || nativeMissing ? null : TryFlush(folder);
        if (problem is not null && !reportedFailure)
        {
            reportedFailure = true;
            Log.Warning($"Folder \"{folder}\" could not be flushed after a rename ({problem}); a power loss now may undo the rename.");
        }
        Flushed?.Invoke(folder);
        return problem is null;
    }

    private static string? TryFlush(string folder)
    {
        try
        {
            var descriptor = Open(folder, ReadOnly);
            if (descriptor < 0) return $"open failed with error {Marshal.GetLastPInvokeError()}";
            try
            {
                return FileSync(descriptor) == 0 ? null : $"fsync failed with error {Marshal.GetLastPInvokeError()}";
            }
            finally
            {
                _ = Close(descriptor);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            nativeMissing = true;
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true, CharSet = CharSet.Ansi)]
    private static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
