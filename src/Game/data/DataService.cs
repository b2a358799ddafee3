using LaneCross.Engine;
using SQLite;
using Talvor.Database.Schema;

/// <summary>
/// Owns the one game database file: copies the packaged pristine file on the first start, carries the
/// player's progress into a new pristine file after an update, and holds the open connection.
/// Reach it through <see cref="instance"/> at every use; a migration or <see cref="Init"/> replaces it.
/// </summary>
public sealed partial class DataService
{
    public static readonly string APP_VERSION_KEY = "APP_VERSION";
    public const string DatabaseFileName = "gamedata.db";

    private static DataService? _instance;
    private readonly SQLiteConnection _connection;

    /// <summary>Unit templates already loaded, keyed by <c>m_unit.prefab</c>.</summary>
    public readonly Dictionary<string, SceneObject> prefabCache = new(StringComparer.Ordinal);

    public readonly string filePath;

    public DataService(string DatabaseName)
    {
        var path = Path.Combine(GetAndroidFileDir(), DatabaseName);
        if (!File.Exists(path)) PlacePristineCopy(path, DatabaseName);
        else if (DatabaseFile.FindDamage(path, IsNeedMigrate()) is { } damage) ReplaceDamagedFile(path, DatabaseName, damage);
        _connection = DatabaseFile.Open(path);
        filePath = path;
    }

    public static DataService instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new DataService(DatabaseFileName);
                if (IsNeedMigrate()) StartMigration(_instance);
            }
            return _instance;
        }
    }

    public SQLiteConnection connection => _connection;

    /// <summary>The packaged pristine copy: "assets/" beside the executable.</summary>
    public static string PackagedFilePath(string databaseName) => Path.Combine(Application.AssetsDirectory, databaseName);

    /// <summary>Set when a damaged file was put aside at this start: the text the title shows the player once.</summary>
    public static string? DamagedFileNotice { get; internal set; }

    /// <summary>Reopens the file with a fresh connection and an empty template cache; nothing when no service exists yet.</summary>
    public static void Init()
    {
        if (_instance is null) return;
        var old = _instance;
        _instance = new DataService(DatabaseFileName);
        old._connection.Close();
    }

    /// <summary>Closes the connection, forgets the service and deletes its file.</summary>
    public void Delete()
    {
        if (_instance is not null)
        {
            _instance._connection.Close();
            _instance = null;
        }
        _connection.Close();
        DatabaseFile.DeleteWithJournals(filePath);
    }

    /// <summary>True when the stored version is missing, empty or not exactly this build's.</summary>
    public static bool IsNeedMigrate()
    {
        var stored = Preferences.GetString(APP_VERSION_KEY, "");
        return string.IsNullOrEmpty(stored) || !string.Equals(stored, ApplicatioVersion.version, StringComparison.Ordinal);
    }

    /// <summary>On the desktop the private files folder is the game's data folder, shared with the preferences.</summary>
    public string GetAndroidFileDir() => Application.DataDirectory;

    /// <summary>The current service if one exists, without creating one.</summary>
    internal static DataService? Current => _instance;

    /// <summary>Closes and forgets the current service without touching its file, as a process exit would.</summary>
    internal static void Close()
    {
        _instance?._connection.Close();
        _instance = null;
    }

    private static void PlacePristineCopy(string path, string databaseName)
    {
        DatabaseFile.SetAsideJournals(path);
        DatabaseFile.CopyPackaged(PackagedFilePath(databaseName), path);
        // Stored after the copy, so the version always describes a file that is really there.
        Preferences.SetString(APP_VERSION_KEY, ApplicatioVersion.version);
    }

    private static void ReplaceDamagedFile(string path, string databaseName, string damage)
    {
        var aside = DatabaseFile.SetAside(path);
        Log.Error($"The database \"{path}\" cannot be used ({damage}). It was kept as \"{aside}\" and the game starts from the packaged copy.");
        DamagedFileNotice = $"セーブデータが壊れていたため、初期データから始めます。\n壊れたファイルは「{Path.GetFileName(aside)}」として残してあります。";
        PlacePristineCopy(path, databaseName);
    }
}
