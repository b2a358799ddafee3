using System.Text;

namespace LaneCross.Tools.Battle;

/// <summary>Text files as the game's resource loader finds them: the bare name or the name with a text extension.</summary>
public static class TextResources
{
    /// <summary>The extensions the resource loader tries after the bare name of a text resource.</summary>
    private static readonly string[] extensions = [".txt", ".csv", ".json"];

    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static bool IsTextResource(string path)
    {
        var extension = Path.GetExtension(path);
        return extension.Length == 0 || extensions.Contains(extension, StringComparer.Ordinal);
    }

    /// <summary>Whether <paramref name="folder"/> holds the resource <paramref name="name"/>, as a file of that name or with a text extension.</summary>
    public static bool Exists(string folder, string name) =>
        File.Exists(Path.Combine(folder, name)) || extensions.Any(x => File.Exists(Path.Combine(folder, name + x)));

    /// <summary>
    /// The text of a UTF-8 file, a byte-order mark left off; null when it is not UTF-8, with the problem
    /// "<paramref name="shown"/>:line: not UTF-8 text" for the line of the first bad byte.
    /// </summary>
    public static string? Read(string path, string shown, out string problem)
    {
        var bytes = File.ReadAllBytes(path);
        var start = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
        try
        {
            problem = "";
            return strictUtf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException e)
        {
            problem = $"{shown}:{1 + bytes.AsSpan(0, Math.Min(e.Index + start, bytes.Length)).Count((byte)'\n')}: not UTF-8 text";
            return null;
        }
    }

    /// <summary>A source fault's message with the repository root taken off the path it starts with.</summary>
    public static string WithoutRoot(string root, string message) =>
        message.StartsWith(root, StringComparison.Ordinal) ? message[root.Length..].TrimStart('/', '\\').Replace('\\', '/') : message;
}
