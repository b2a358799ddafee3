using System.Runtime.InteropServices;

namespace LaneCross.Desktop.Audio;

/// <summary>
/// On Linux without a sound card, the sound library's one try at the default ALSA device makes libasound
/// print eight lines of errors before our own "No sound device" line. There they say nothing we do not, so
/// they are silenced; with a card, where they could explain a real fault, they are left alone.
/// </summary>
internal static class AlsaMessages
{
    private const string Alsa = "libasound.so.2";
    public const string CardFolder = "/dev/snd";

    // Held for the life of the process: libasound keeps only the native pointer.
    private static readonly ErrorHandler Ignore = (_, _, _, _, _) => { };

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler(IntPtr file, int line, IntPtr function, int error, IntPtr format);

    /// <summary>Silences libasound's messages when there is no card to open; true if it did.</summary>
    public static bool QuietWithoutSoundCard()
    {
        if (!OperatingSystem.IsLinux() || HasSoundCard(CardFolder))
            return false;
        try
        {
            return SetErrorHandler(Ignore) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No libasound: nothing will print either.
            return false;
        }
    }

    /// <summary>Whether ALSA has a card: each card has a control device "controlC&lt;n&gt;" in the folder.</summary>
    public static bool HasSoundCard(string folder) =>
        Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder, "controlC*").Any();

    // The real handler is variadic (a printf format and its arguments); the extra arguments are never read.
    [DllImport(Alsa, EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetErrorHandler(ErrorHandler handler);
}
