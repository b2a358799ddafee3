using System.Text;
using System.Text.Json;

namespace LaneCross.Engine;

public sealed partial class PreferenceStore
{
    /// <summary>Far more than any set of preferences needs; a bigger file is not ours.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>A temporary file this old belongs to a write that was cut off, not to one under way in another copy of the game.</summary>
    private static readonly TimeSpan staleAfter = TimeSpan.FromMinutes(1);

    private Dictionary<string, PreferenceValue> Load()
    {
        RemoveStaleTemporaries();
        if (FileInspector.KindOf(FilePath) == FileKind.Missing) return new(StringComparer.Ordinal);

        string? problem;
        try
        {
            problem = FindNotAFile();
            if (problem is null)
            {
                var damagedKeys = new List<string>();
                var loaded = PreferenceFile.Read(ReadBounded(), damagedKeys);
                if (damagedKeys.Count == 0) return loaded;
                SetAside($"unreadable entries {string.Join(", ", damagedKeys.Select(k => $"\"{k}\""))}; the other values are kept");
                return loaded;
            }
        }
        catch (JsonException e)
        {
            problem = e.LineNumber is { } line ? $"line {line + 1}: {e.Message}" : e.Message;
        }
        catch (DecoderFallbackException e)
        {
            problem = $"not UTF-8 text: byte {e.Index} cannot be read";
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever else stops the file from loading, the game must still start, and heal at the next save.
            problem = $"{e.GetType().Name}: {e.Message}";
        }
        SetAside(problem + "; defaults are used");
        return new(StringComparer.Ordinal);
    }

    /// <summary>Why the entry under the file's name cannot be read as a file; checked before anything opens it.</summary>
    private string? FindNotAFile()
    {
        var kind = FileInspector.KindOf(FilePath);
        if (kind == FileKind.SymbolicLink)
        {
            kind = FileInspector.TargetKindOf(FilePath);
            if (kind == FileKind.Missing) return "a link to a file that does not exist";
        }
        return kind switch
        {
            FileKind.Directory => "a folder, not a file",
            FileKind.Special => "a named pipe or device, not a file",
            _ => null,
        };
    }

    private byte[] ReadBounded()
    {
        using var file = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        var buffer = new byte[8192];
        int read;
        while ((read = file.Read(buffer)) > 0)
        {
            bytes.Write(buffer, 0, read);
            if (bytes.Length > MaxFileBytes) throw new InvalidDataException($"larger than {MaxFileBytes} bytes");
        }
        return bytes.ToArray();
    }

    /// <summary>Keeps the damaged file for inspection, so the next save cannot overwrite what was in it.</summary>
    private void SetAside(string problem)
    {
        try
        {
            var aside = DamagedFiles.MoveAside(FilePath);
            Log.Warning($"Preference file \"{FilePath}\" is damaged ({problem}). It was kept as \"{aside}\".");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preference file \"{FilePath}\" is damaged ({problem}) and could not be set aside: {e.Message}");
        }
    }

    /// <summary>A write killed before its rename leaves its temporary file behind; nothing else ever removes it.</summary>
    private void RemoveStaleTemporaries()
    {
        var folder = Path.GetDirectoryName(FilePath)!;
        var prefix = Path.GetFileName(FilePath) + TemporaryMark;
        try
        {
            if (!Directory.Exists(folder)) return;
            foreach (var candidate in Directory.EnumerateFiles(folder, prefix + "*"))
            {
                var guid = Path.GetFileName(candidate)[prefix.Length..];
                if (guid.Length != 32 || !Guid.TryParseExact(guid, "N", out _)) continue;
                if (FileInspector.KindOf(candidate) != FileKind.File) continue;
                var age = DateTime.UtcNow - File.GetLastWriteTimeUtc(candidate);
                if (age.Duration() > staleAfter) TryDelete(candidate);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Leftovers cost only space; the store works without removing them.
        }
    }
}
