using System.Reflection;
using System.Runtime.InteropServices;

namespace LaneCross.Desktop.Platform;

/// <summary>
/// The SDL library MonoGame ships, for the few calls MonoGame does not offer (keys by position, the clipboard). An
/// assembly has a single import resolver, so every import of <see cref="Name"/> in this executable goes through here.
/// </summary>
internal static class SdlLibrary
{
    public const string Name = "SDL2";

    private static bool resolverSet;

    /// <summary>Points the imports of <see cref="Name"/> at MonoGame's copy; call before the first import is used.</summary>
    public static void Use()
    {
        if (resolverSet)
            return;
        resolverSet = true;
        NativeLibrary.SetDllImportResolver(typeof(SdlLibrary).Assembly, Resolve);
    }

    // MonoGame loads SDL from its runtimes folder by full path; point our imports at the same file.
    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Name)
            return IntPtr.Zero;
        string rid = RuntimeInformation.RuntimeIdentifier;
        string file = OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        string arch = RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant();
        string os = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        foreach (string candidate in new[]
                 {
                     Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native", file),
                     Path.Combine(AppContext.BaseDirectory, "runtimes", $"{os}-{arch}", "native", file),
                     Path.Combine(AppContext.BaseDirectory, "runtimes", os, "native", file),
                     Path.Combine(AppContext.BaseDirectory, file),
                     file,
                 })
        {
            if (NativeLibrary.TryLoad(candidate, out IntPtr handle))
                return handle;
        }
        return IntPtr.Zero;
    }
}
