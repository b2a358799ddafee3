namespace LaneCross.Engine;

/// <summary>
/// The game's persistent key-value preferences. The store behind it is "preferences.json" in the data folder,
/// opened on first use; tests swap in their own with <see cref="Use"/>.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static PreferenceStore? store;

    public static PreferenceStore Store => store ??= new PreferenceStore(Path.Combine(Application.DataDirectory, FileName));

    /// <summary>Replaces the store; null goes back to the data folder's file at the next use.</summary>
    public static void Use(PreferenceStore? replacement) => store = replacement;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Every change is already written through; this retries one that failed.</summary>
    public static bool Save() => Store.Save();
}
