/*
 * Checks where the engine keeps its data, both by the rule for each operating system and when the
 * folder is set by hand. The rules are called as functions that take the home or data path as an
 * argument, so the real user's environment plays no part. The override tests go through the static
 * state of Application, which the constructor resets before each case, and work inside a scratch
 * folder that is disposed afterwards.
 */
using Xunit;

namespace LaneCross.Engine.Tests.Platform;

public sealed class DataDirectoryTests : IDisposable
{
    private readonly ScratchFolder scratch = new();

    public DataDirectoryTests() => EngineState.Reset();

    public void Dispose() => scratch.Dispose();

    /// <summary>
    /// A relative value counts as unset: relative/data gives the same result under the home folder
    /// as null or an empty string.
    /// </summary>
    [Theory]
    [InlineData("/custom/data", "/home/ann", "/custom/data/LaneCross")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/LaneCross")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/LaneCross")]
    [InlineData("relative/data", "/home/ann", "/home/ann/.local/share/LaneCross")]
    public void Linux_uses_an_absolute_XDG_data_home_or_the_local_share_folder(string? xdg, string home, string expected)
    {
        Assert.Equal(expected, DataDirectoryLocator.ForLinux(xdg, home));
    }

    [Fact]
    public void macOS_uses_application_support_and_Windows_the_roaming_app_data()
    {
        Assert.Equal(Path.Combine("/Users/ann", "Library", "Application Support", "LaneCross"), DataDirectoryLocator.ForMacOS("/Users/ann"));
        Assert.Equal(Path.Combine("C:/Users/ann/AppData/Roaming", "LaneCross"), DataDirectoryLocator.ForWindows("C:/Users/ann/AppData/Roaming"));
    }

    [Fact]
    public void An_overridden_data_folder_is_created_when_first_asked_for()
    {
        var folder = scratch.File("deep/er/data");
        Application.SetDataDirectory(folder);
        // Setting the path touches no disk. Reading the property below creates the folder together
        // with its missing parents, deep and er.
        Assert.False(Directory.Exists(folder));

        Assert.Equal(folder, Application.DataDirectory);
        Assert.True(Directory.Exists(folder));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_created_is_reported_once_and_preferences_still_work_in_memory()
    {
        // A plain file takes the place of the parent folder, so creating data beneath it must
        // fail.
        var blocker = scratch.Write("blocker", "a file where a folder should be");
        Application.SetDataDirectory(Path.Combine(blocker, "data"));
        using var log = new CapturedLog();
        // The file log lives in the same data folder, so the warning about that folder is itself
        // sent to a log that cannot be written. The single match below shows that this does not
        // repeat the report.
        Log.EnableFileLog();
        try
        {
            var store = new PreferenceStore(Path.Combine(Application.DataDirectory, "preferences.json"));
            store.SetInt("DECK_INDEX", 2);

            Assert.Equal(2, store.GetInt("DECK_INDEX"));
            Assert.True(store.HasUnsavedChanges);
            Assert.Single(log.Warnings, w => w.Contains("Data folder"));
        }
        finally { Log.DisableFileLog(); }
    }
}
