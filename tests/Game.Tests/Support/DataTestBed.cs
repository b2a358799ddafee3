using LaneCross.Engine;
using SQLite;

namespace LaneCross.Game.Tests.Support;

/// <summary>
/// A headless world over a private data folder and an assets folder holding a copy of the shipped database, with
/// the preferences and the database service pointed at them. <see cref="Restart"/> behaves like quitting and
/// starting again. The host comes first: it resets the engine, and the folders are set on the fresh one.
/// </summary>
public sealed class DataTestBed : IDisposable
{
    private readonly List<(LogLevel level, string message)> logged = new();
    private readonly Action<LogLevel, string> sink;

    public DataTestBed()
    {
        Host = new HeadlessHost();
        Root = Path.Combine(Path.GetTempPath(), "lanecross-data-" + Guid.NewGuid().ToString("N"));
        DataDir = Path.Combine(Root, "data");
        AssetsDir = Path.Combine(Root, "assets");
        Directory.CreateDirectory(DataDir);
        Directory.CreateDirectory(AssetsDir);
        File.Copy(RepositoryFiles.ShippedDatabase, PackagedFile);
        sink = (level, message) => { lock (logged) logged.Add((level, message)); };
        Log.AddSink(sink);
        Log.WriteToConsole = false;
        DataService.Close();
        DataFaults.OnStep = null;
        DataService.DamagedFileNotice = null;
        Application.SetDataDirectory(DataDir);
        Application.SetAssetsDirectory(AssetsDir);
        Preferences.Use(new PreferenceStore(PreferencesFile));
    }

    public HeadlessHost Host { get; }

    public string Root { get; }

    public string DataDir { get; }

    public string AssetsDir { get; }

    public string DatabaseFile => Path.Combine(DataDir, DataService.DatabaseFileName);

    public string PackagedFile => Path.Combine(AssetsDir, DataService.DatabaseFileName);

    public string PreferencesFile => Path.Combine(DataDir, Preferences.FileName);

    public string StoredVersion => Preferences.GetString(DataService.APP_VERSION_KEY, "");

    public SQLiteConnection Db => DataService.instance.connection;

    public IReadOnlyList<string> Errors => Logged(LogLevel.Error);

    public IReadOnlyList<string> Warnings => Logged(LogLevel.Warning);

    public IReadOnlyList<string> Infos => Logged(LogLevel.Info);

    private List<string> Logged(LogLevel level)
    {
        lock (logged) return logged.Where(l => l.level == level).Select(l => l.message).ToList();
    }

    /// <summary>The service and the preferences are dropped and read again from their files.</summary>
    public void Restart()
    {
        DataFaults.OnStep = null;
        DataService.Close();
        Preferences.Use(new PreferenceStore(PreferencesFile));
    }

    /// <summary>Files in the data folder other than the database and the preferences.</summary>
    public List<string> StrayFiles() => Directory.GetFiles(DataDir).Select(Path.GetFileName).OfType<string>()
        .Where(n => n != DataService.DatabaseFileName && n != Preferences.FileName).ToList();

    /// <summary>Everything in the data folder other than the database and the preferences: files, folders, links.</summary>
    public List<string> StrayEntries() => Directory.GetFileSystemEntries(DataDir).Select(Path.GetFileName).OfType<string>()
        .Where(n => n != DataService.DatabaseFileName && n != Preferences.FileName).Order().ToList();

    public void Dispose()
    {
        DataFaults.OnStep = null;
        DataService.Close();
        DataService.DamagedFileNotice = null;
        Log.RemoveSink(sink);
        Log.WriteToConsole = true;
        Host.Dispose();
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { /* a leftover temp folder is harmless */ }
    }
}
