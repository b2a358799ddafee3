using System.Runtime.InteropServices;
using LaneCross.Desktop.Platform;
using LaneCross.Engine;
using Microsoft.Xna.Framework.Input;

namespace LaneCross.Desktop.Input;

/// <summary>
/// Reads keys by their place on the keyboard (SDL scancodes, from the SDL library MonoGame ships), so a
/// key means the same position on every layout. Where SDL cannot be reached, MonoGame's layout keys stand in.
/// </summary>
internal sealed class PhysicalKeyboard
{
    private readonly bool usable;
    // SDL's own key array: it lives as long as the process and SDL keeps it current, so it is asked for once.
    private readonly IntPtr scancodeState;
    private readonly int scancodeCount;
    private KeyboardState layoutState;

    public PhysicalKeyboard()
    {
        SdlLibrary.Use();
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

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_GetKeyboardState")]
    private static extern IntPtr GetKeyboardState(out int count);
}
