using System.Runtime.InteropServices;

namespace LaneCross.Engine;

/// <summary>
/// Tells plain files from directories, links and special files before anything opens them: .NET reports a
/// named pipe or a device as an ordinary file, and opening a pipe nobody writes blocks for ever.
/// </summary>
public static class FileInspector
{
    private const int TypeMask = 0xF000, DirectoryType = 0x4000, Regular = 0x8000, Link = 0xA000;

    private static bool nativeMissing;

    /// <summary>The entry at the path itself; a symbolic link is reported as one, whatever it points at.</summary>
    public static FileKind KindOf(string path) => Inspect(path, followLinks: false);

    /// <summary>What the path leads to once links are followed; a dangling link is <see cref="FileKind.Missing"/>.</summary>
    public static FileKind TargetKindOf(string path) => Inspect(path, followLinks: true);

    private static FileKind Inspect(string path, bool followLinks)
    {
        if (!OperatingSystem.IsWindows() && !nativeMissing)
        {
            try
            {
                var status = new byte[256];
                var result = followLinks ? Stat(path, status) : LinkStat(path, status);
                return result != 0 ? FileKind.Missing : FromMode(BitConverter.ToInt32(status, 4));
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                nativeMissing = true;
            }
        }
        return FromFileInfo(path, followLinks);
    }

    private static FileKind FromMode(int mode) => (mode & TypeMask) switch
    {
        Regular => FileKind.File,
        DirectoryType => FileKind.Directory,
        Link => FileKind.SymbolicLink,
        _ => FileKind.Special,
    };

    // Where the runtime's own file status call is unavailable: good enough for links and directories,
    // blind to pipes and devices.
    private static FileKind FromFileInfo(string path, bool followLinks)
    {
        FileSystemInfo info = new FileInfo(path);
        if (!info.Exists && Directory.Exists(path)) info = new DirectoryInfo(path);
        if (!info.Exists) return FileKind.Missing;
        if (info.LinkTarget is not null)
        {
            if (!followLinks) return FileKind.SymbolicLink;
            var target = info.ResolveLinkTarget(returnFinalTarget: true);
            if (target is null || !target.Exists) return FileKind.Missing;
            info = target;
        }
        if (info.Attributes.HasFlag(FileAttributes.Directory)) return FileKind.Directory;
        return info.Attributes.HasFlag(FileAttributes.Device) ? FileKind.Special : FileKind.File;
    }

    // The runtime's native shim: a fixed status layout on every Unix, its file type bits in the second field.
    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi)]
    private static extern int Stat(string path, byte[] status);

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", CharSet = CharSet.Ansi)]
    private static extern int LinkStat(string path, byte[] status);
}
