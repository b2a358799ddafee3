using LaneCross.Engine;

namespace LaneCross.Game.Tests.Sound;

/// <summary>
/// A headless world over the repository's assets, with preferences and the render cache in a
/// scratch folder. The rendered clips stay in memory for the whole test run, so only the first
/// test that makes the sound manager pays for rendering.
/// </summary>
public sealed class SoundTestBed : IDisposable
{
    private readonly string scratch = Path.Combine(Path.GetTempPath(), "lanecross-sound-" + Guid.NewGuid().ToString("N"));

    public SoundTestBed()
    {
        Directory.CreateDirectory(scratch);
        Application.SetAssetsDirectory(AssetsFolder);
        Application.SetDataDirectory(scratch);
        Preferences.Use(new PreferenceStore(Path.Combine(scratch, Preferences.FileName)));
        Host = new HeadlessHost();
        Time.Scale = 1f;
    }

    public static string RepositoryRoot { get; } = FindRoot();

    public static string AssetsFolder => Path.Combine(RepositoryRoot, "assets");

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Preferences.Use(null);
        Application.SetDataDirectory(null);
        Application.SetAssetsDirectory(null);
        try { Directory.Delete(scratch, recursive: true); }
        catch (IOException) { }
    }

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "LaneCross.slnx"))) return folder.FullName;
        throw new DirectoryNotFoundException("The repository root (with LaneCross.slnx) is not above the test folder.");
    }
}
