using LaneCross.Engine;

namespace LaneCross.Tools.Battle.Runner;

/// <summary>
/// A throw-away data folder for one run. The battle saves a clear like the game does, so it must never see the
/// player's own files: it gets the pristine database (copied in by the game on its first read), or for the player's
/// deck a copy of the player's database and preferences. Removed with everything in it when disposed.
/// </summary>
public sealed class BattleSandbox : IDisposable
{
    private static readonly string[] Journals = ["-journal", "-wal", "-shm"];

    private BattleSandbox(string folder) => Folder = folder;

    public string Folder { get; }

    /// <param name="playerFolder">The player's data folder to copy from; the game's own when none. Read only for <see cref="DeckChoice.Current"/>.</param>
    /// <exception cref="RunnerException">The player's deck was asked for and that folder holds no saved game.</exception>
    public static BattleSandbox Create(DeckChoice deck, string? playerFolder)
    {
        var sandbox = new BattleSandbox(Path.Combine(Path.GetTempPath(), "lanecross-battle-" + Guid.NewGuid().ToString("N")));
        Directory.CreateDirectory(sandbox.Folder);
        if (deck != DeckChoice.Current) return sandbox;
        try
        {
            sandbox.CopySave(playerFolder ?? DataDirectoryLocator.ForCurrentPlatform());
            return sandbox;
        }
        catch
        {
            sandbox.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { /* a leftover temporary folder is harmless */ }
    }

    private void CopySave(string playerFolder)
    {
        var database = Path.Combine(playerFolder, DataService.DatabaseFileName);
        if (!File.Exists(database))
            throw new RunnerException($"{database}: no saved game there to take the current deck from (give --data-dir, or play the game once).");
        try
        {
            File.Copy(database, Path.Combine(Folder, DataService.DatabaseFileName));
            // A journal belongs to its database: without it the copy may miss the last write or hold half of one.
            foreach (var suffix in Journals)
                if (File.Exists(database + suffix)) File.Copy(database + suffix, Path.Combine(Folder, DataService.DatabaseFileName + suffix));
            var preferences = Path.Combine(playerFolder, Preferences.FileName);
            if (File.Exists(preferences)) File.Copy(preferences, Path.Combine(Folder, Preferences.FileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new RunnerException($"{playerFolder}: the saved game cannot be copied: {e.Message}");
        }
    }
}
