/*
 * Puts text on the system clipboard by calling SDL directly, reporting failure as a logged warning
 * and false rather than an exception.
 */
using System.Runtime.InteropServices;
using System.Text;
using LaneCross.Engine;

namespace LaneCross.Desktop.Platform;

/// <summary>The system clipboard through SDL, which MonoGame has already started with its window.</summary>
internal sealed class SdlClipboard : IClipboard
{
    /// <summary>
    /// The import resolver has to be in place before the first SDL call below.
    /// </summary>
    public SdlClipboard() => SdlLibrary.Use();

    public bool SetText(string text)
    {
        // SDL takes a NUL-terminated UTF-8 string.
        var bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        // Leaves the extra last byte at zero, which is the terminator: "é" fills two bytes of
        // three.
        Encoding.UTF8.GetBytes(text, bytes);
        try
        {
            // SDL returns 0 for success.
            if (SetClipboardText(bytes) == 0)
                return true;
            Log.Warning($"The clipboard refused the text: {Marshal.PtrToStringUTF8(GetError())}");
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"The clipboard cannot be reached: {e.Message}");
        }
        return false;
    }

    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_SetClipboardText")]
    private static extern int SetClipboardText(byte[] utf8);

    /// <summary>
    /// Returned as a pointer because SDL owns the string; marshalling it as a string would try to
    /// free it.
    /// </summary>
    [DllImport(SdlLibrary.Name, EntryPoint = "SDL_GetError")]
    private static extern IntPtr GetError();
}
