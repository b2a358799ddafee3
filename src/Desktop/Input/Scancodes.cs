/*
 * Holds a table, built once and indexed by the engine's key value, that gives PhysicalKeyboard the
 * position to read in SDL's key array.
 */
using LaneCross.Engine;

namespace LaneCross.Desktop.Input;

/// <summary>SDL's USB-derived scancode for each of our keys (0 for none).</summary>
internal static class Scancodes
{
    /// <summary>
    /// Entries not filled in stay 0, which PhysicalKeyboard.IsDown reports as not pressed.
    /// </summary>
    private static readonly int[] ByKey = Build();

    public static int Of(Key key) => (int)key < ByKey.Length ? ByKey[(int)key] : 0;

    private static int[] Build()
    {
        // Sized by the largest key value plus one, so every defined key has a slot.
        var map = new int[Enum.GetValues<Key>().Max(k => (int)k) + 1];
        for (var k = Key.A; k <= Key.Z; k++)
            map[(int)k] = 4 + (k - Key.A);
        for (var k = Key.Digit1; k <= Key.Digit9; k++)
            map[(int)k] = 30 + (k - Key.Digit1);
        // Zero follows nine in scancode order (9 is 30 + 8 = 38), so it cannot join the loop
        // above.
        map[(int)Key.Digit0] = 39;
        for (var k = Key.F1; k <= Key.F12; k++)
            map[(int)k] = 58 + (k - Key.F1);
        (Key, int)[] others =
        [
            (Key.Enter, 40), (Key.Escape, 41), (Key.Backspace, 42), (Key.Tab, 43), (Key.Space, 44),
            (Key.Minus, 45), (Key.Equals, 46), (Key.Comma, 54), (Key.Period, 55), (Key.Slash, 56),
            (Key.Insert, 73), (Key.Home, 74), (Key.PageUp, 75), (Key.Delete, 76), (Key.End, 77), (Key.PageDown, 78),
            (Key.Right, 79), (Key.Left, 80), (Key.Down, 81), (Key.Up, 82),
            (Key.LeftControl, 224), (Key.LeftShift, 225), (Key.LeftAlt, 226),
            (Key.RightControl, 228), (Key.RightShift, 229), (Key.RightAlt, 230),
        ];
        foreach (var (key, code) in others)
            map[(int)key] = code;
        return map;
    }
}
