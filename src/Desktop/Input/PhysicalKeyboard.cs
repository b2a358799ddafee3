using System.Reflection;
using System.Runtime.InteropServices;
using LaneCross.Engine;
using Microsoft.Xna.Framework.Input;

namespace LaneCross.Desktop.Input;

/// <summary>
/// Reads keys by their place on the keyboard (SDL scancodes, from the SDL library MonoGame ships), so a
/// key means the same position on every layout. Where SDL cannot be reached, MonoGame's layout keys stand in.
/// </summary>
internal sealed class PhysicalKeyboard
{
    private const string Sdl = "SDL2";
    private static bool resolverSet;

    private readonly bool usable;
    // SDL's own key array: it lives as long as the process and SDL keeps it current, so it is asked for once.
    private readonly IntPtr scancodeState;
    private readonly int scancodeCount;
    private KeyboardState layoutState;

    public PhysicalKeyboard()
    {
        SetResolver();
        try
        {
            scancodeState = GetKeyboardState(out scancodeCount);
            usable = scancodeState != IntPtr.Zero && scancodeCount > 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            usable = false;
        }
    }

    /// <summary>Whether keys are read by position (SDL reached) rather than by layout.</summary>
    public bool UsesScancodes => usable;

    /// <summary>Takes this frame's layout keys once, rather than once for every key asked about.</summary>
    public void BeginFrame()
    {
        if (!usable)
            layoutState = Keyboard.GetState();
    }

    public bool IsDown(Key key)
    {
        if (!usable)
            return layoutState.IsKeyDown(LayoutKeys.ToXna(key));
        int scancode = Scancodes.Of(key);
        return scancode > 0 && scancode < scancodeCount && Marshal.ReadByte(scancodeState, scancode) != 0;
    }

    [DllImport(Sdl, EntryPoint = "SDL_GetKeyboardState")]
    private static extern IntPtr GetKeyboardState(out int count);

    // MonoGame loads SDL from its runtimes folder by full path; point our import at the same file.
    private static void SetResolver()
    {
        if (resolverSet)
            return;
        resolverSet = true;
        NativeLibrary.SetDllImportResolver(typeof(PhysicalKeyboard).Assembly, Resolve);
    }

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Sdl)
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
