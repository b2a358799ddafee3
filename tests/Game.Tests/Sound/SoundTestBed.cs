using LaneCross.Engine;
using LaneCross.Engine.Audio.Synthesis;
using LaneCross.Game.Tests.Support;

namespace LaneCross.Game.Tests.Sound;

/// <summary>
/// A headless world over the repository's assets, with preferences in a scratch folder removed afterwards. The
/// host comes first: it resets the engine, so each test loads its own clips. Their renders go to a data folder
/// shared by the whole run (as a player's machine keeps them), so only the first test renders each clip; a test
/// about the render cache itself asks for a fresh one.
/// </summary>
public sealed class SoundTestBed : IDisposable
{
    private static readonly Lazy<string> sharedData = new(() =>
    {
        var folder = Path.Combine(Path.GetTempPath(), "lanecross-sound-run-" + Guid.NewGuid().ToString("N"));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Delete(folder);
        return folder;
    });

    private readonly string scratch = Path.Combine(Path.GetTempPath(), "lanecross-sound-" + Guid.NewGuid().ToString("N"));

    public SoundTestBed(bool freshRenderCache = false)
    {
        Host = new HeadlessHost();
        Directory.CreateDirectory(scratch);
        DataFolder = freshRenderCache ? scratch : sharedData.Value;
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        Application.SetDataDirectory(DataFolder);
        Preferences.Use(new PreferenceStore(Path.Combine(scratch, Preferences.FileName)));
    }

    public HeadlessHost Host { get; }

    public string DataFolder { get; }

    public string CacheFolder => Path.Combine(DataFolder, SynthesizedAudio.CacheFolderName);

    public void Dispose()
    {
        // The effects load in the background into the data folder; it must be done before a scratch one goes.
        BackgroundClipLoader.WaitUntilIdle();
        Host.Dispose();
        Delete(scratch);
    }

    private static void Delete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
