using LaneCross.Engine;
using SQLite;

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

    /// <exception cref="DatabaseUnavailableException">No usable file could be placed or opened; it says why, for the log and for the player.</exception>
    public DataService(string DatabaseName)
    {
        var folder = GetAndroidFileDir();
        var path = Path.Combine(folder, DatabaseName);
        try
        {
            if (DatabaseLitter.Clear(path) is { } notice) AddNotice(notice);
            if (FileInspector.KindOf(path) == FileKind.Missing) PlacePristineCopy(path, DatabaseName);
            else CheckExistingFile(path, DatabaseName);
            _connection = DatabaseFile.Open(path);
            holdsCurrentFile = DatabaseCheck.IsCurrent(_connection, PackagedVersions(DatabaseName));
        }
        catch (Exception e) when (e is SQLiteException or IOException or UnauthorizedAccessException or DatabaseUnavailableException)
        {
            var failure = DataStartFailure.From(folder, path, e);
            Log.Error(failure.Message);
            throw failure;
        }
        filePath = path;
    }

    public static DataService instance
    {
        get
        {
            if (_instance is null)
            {
                ThrowIfFailedThisFrame();
                _instance = StartOrRemember();
                if (_instance.NeedsCarryOver) StartMigration(_instance);
            }
            return _instance;
        }
    }

    public SQLiteConnection connection => _connection;

    /// <summary>The packaged pristine copy: "assets/" beside the executable.</summary>
    public static string PackagedFilePath(string databaseName) => Path.Combine(Application.AssetsDirectory, databaseName);

    /// <summary>Set when a damaged file or litter was put aside at this start: the text the title shows the player once.</summary>
    public static string? DamagedFileNotice { get; internal set; }

    /// <summary>True when the open file lacks a table or column of this version, or names another version than the package.</summary>
    private readonly bool holdsCurrentFile;

    private static (string File, List<string> Versions)? packagedVersions;

    /// <summary>A stored version other than this one, or a file from another version, wants a carry-over.</summary>
    private bool NeedsCarryOver => IsNeedMigrate() || !holdsCurrentFile;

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
        failedStart = null;
    }

    private static void PlacePristineCopy(string path, string databaseName)
    {
        DatabaseFile.SetAsideJournals(path);
        DatabaseFile.CopyPackaged(PackagedFilePath(databaseName), path);
        // Stored after the copy, so the version always describes a file that is really there.
        Preferences.SetString(APP_VERSION_KEY, ApplicatioVersion.version);
    }

    private static void AddNotice(string notice) =>
        DamagedFileNotice = DamagedFileNotice is null ? notice : DamagedFileNotice + "\n" + notice;

    /// <summary>The packaged file's version rows, read once for each packaged file.</summary>
    private static List<string> PackagedVersions(string databaseName)
    {
        var packaged = PackagedFilePath(databaseName);
        if (packagedVersions is not { } known || known.File != packaged)
            packagedVersions = known = (packaged, DatabaseCheck.VersionsOf(packaged));
        return known.Versions;
    }
}
