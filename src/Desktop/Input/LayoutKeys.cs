/*
 * Maps the engine's keys to MonoGame's for PhysicalKeyboard, which asks here only when it has no
 * SDL key array to read.
 */
using LaneCross.Engine;
using Microsoft.Xna.Framework.Input;

namespace LaneCross.Desktop.Input;

/// <summary>MonoGame's keys (which follow the keyboard layout), used only when scancodes cannot be read.</summary>
internal static class LayoutKeys
{
    /// <summary>
    /// Letters, digits and function keys are mapped by their offset from the first of the run, so
    /// each run must be consecutive and in the same order in both enums: Key.C is 2 past Key.A and
    /// becomes Keys.A + 2, Keys.C. A key added to the engine needs its own arm, or it falls through
    /// to Keys.None.
    /// </summary>
    public static Keys ToXna(Key key) => key switch
    {
        >= Key.A and <= Key.Z => Keys.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => Keys.D0 + (key - Key.Digit0),
        >= Key.F1 and <= Key.F12 => Keys.F1 + (key - Key.F1),
        Key.Left => Keys.Left, Key.Right => Keys.Right, Key.Up => Keys.Up, Key.Down => Keys.Down,
        Key.Escape => Keys.Escape, Key.Enter => Keys.Enter, Key.Space => Keys.Space, Key.Tab => Keys.Tab,
        Key.Backspace => Keys.Back, Key.Delete => Keys.Delete, Key.Insert => Keys.Insert, Key.Home => Keys.Home,
        Key.End => Keys.End, Key.PageUp => Keys.PageUp, Key.PageDown => Keys.PageDown,
        Key.LeftShift => Keys.LeftShift, Key.RightShift => Keys.RightShift,
        Key.LeftControl => Keys.LeftControl, Key.RightControl => Keys.RightControl,
        Key.LeftAlt => Keys.LeftAlt, Key.RightAlt => Keys.RightAlt,
        Key.Minus => Keys.OemMinus, Key.Equals => Keys.OemPlus, Key.Comma => Keys.OemComma,
        Key.Period => Keys.OemPeriod, Key.Slash => Keys.OemQuestion,
        _ => Keys.None,
    };
}
