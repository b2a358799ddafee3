using System.Runtime.InteropServices;

namespace LaneCross.Desktop.Window;

/// <summary>
/// The largest surface the graphics driver draws and reads back: the window's back buffer and a screenshot
/// of it must both fit. Asked of OpenGL directly, on the thread that holds MonoGame's context.
/// </summary>
internal static class GpuLimits
{
    private const int MaxTextureSize = 0x0D33, MaxViewportDims = 0x0D3A;

    private delegate void GetIntegers(int name, [Out] int[] values);

    /// <summary>The largest width or height, or null when the driver cannot be asked.</summary>
    public static int? MaxSurfaceSide()
    {
        if (!TryLoadGl(out var library)) return null;
        if (!NativeLibrary.TryGetExport(library, "glGetIntegerv", out var address)) return null;
        var get = Marshal.GetDelegateForFunctionPointer<GetIntegers>(address);
        int[] texture = new int[1], viewport = new int[2];
        get(MaxTextureSize, texture);
        get(MaxViewportDims, viewport);
        var sides = new[] { texture[0], viewport[0], viewport[1] }.Where(v => v > 0).ToArray();
        return sides.Length == 0 ? null : sides.Min();
    }

    private static bool TryLoadGl(out IntPtr library)
    {
        string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var name in names)
        {
            if (NativeLibrary.TryLoad(name, out library)) return true;
        }
        library = IntPtr.Zero;
        return false;
    }
}
