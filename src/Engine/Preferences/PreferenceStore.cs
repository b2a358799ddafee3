namespace LaneCross.Engine;

/// <summary>
/// Typed key-value preferences kept in one JSON file. Every change is written through at once, atomically
/// (a temporary file beside it, then a rename), so a crash never leaves the player with half a file.
/// A damaged file is set aside under another name and the readable values (or the defaults) are used.
/// </summary>
public sealed partial class PreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values;
    private bool unsaved;

    public PreferenceStore(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        values = Load();
    }

    public string FilePath { get; }

    /// <summary>Wraps the temporary file's stream; tests use it to fail a write halfway.</summary>
    internal Func<Stream, Stream>? WrapWriteStream { get; set; }

    /// <summary>True when a change could not be written yet; <see cref="Save"/> tries again.</summary>
    public bool HasUnsavedChanges => unsaved;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.String! : defaultValue;

    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? ""));

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Save();
    }

    public void DeleteAll()
    {
        values.Clear();
        Save();
    }

    /// <summary>Writes the file; false (with a logged warning) when it could not be written.</summary>
    public bool Save()
    {
        var temporary = $"{FilePath}{TemporaryMark}{Guid.NewGuid():N}";
        try
        {
            var directory = Path.GetDirectoryName(FilePath)!;
            Directory.CreateDirectory(directory);
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                var stream = WrapWriteStream?.Invoke(file) ?? file;
                PreferenceFile.Write(stream, values);
                stream.Flush();
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, FilePath, overwrite: true);
            FolderSync.FlushFolderOf(FilePath);
            unsaved = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidOperationException)
        {
            // Only the temporary file can be partial; the previous file is untouched until the rename.
            TryDelete(temporary);
            unsaved = true;
            Log.Warning($"Preferences could not be saved to \"{FilePath}\": {e.Message}");
            return false;
        }
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Volumes and flags are often set again to what they hold; that costs no write.
        if (!unsaved && values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        Save();
    }

    private const string TemporaryMark = ".tmp-";

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
