namespace LaneCross.Engine;

/// <summary>What stands at a path in the file system.</summary>
public enum FileKind
{
    Missing,
    File,
    Directory,
    SymbolicLink,

    /// <summary>A named pipe, device or socket: reading it may block forever or never end.</summary>
    Special,
}
