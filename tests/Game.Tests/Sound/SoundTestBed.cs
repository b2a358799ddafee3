using LaneCross.Engine;
using LaneCross.Engine.Audio.Synthesis;
using LaneCross.Game.Tests.Support;

namespace LaneCross.Game.Tests.Sound;

/// <summary>
/// A headless world over the repository's assets, with preferences and the render cache in a
/// scratch folder, removed afterwards. The clips stay in memory for the whole test run, so only the
/// first test that loads a clip pays for rendering it.
/// </summary>
public sealed class SoundTestBed : IDisposable
{
    private readonly string scratch = Path.Combine(Path.GetTempPath(), "lanecross-sound-" + Guid.NewGuid().ToString("N"));

    public SoundTestBed()
    {
        Directory.CreateDirectory(scratch);
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        Application.SetDataDirectory(scratch);
        Preferences.Use(new PreferenceStore(Path.Combine(scratch, Preferences.FileName)));
        // A test over another assets folder (the boot scene's title plays music) may have built the template
        // with every clip missing; the clips themselves stay cached, so a rebuild costs next to nothing.
        SoundManagerTemplate.Rebuild();
        Host = new HeadlessHost();
        Time.Scale = 1f;
    }

    public HeadlessHost Host { get; }

    public string CacheFolder => Path.Combine(scratch, SynthesizedAudio.CacheFolderName);

    public void Dispose()
    {
        // The effects load in the background into the scratch folder; it must be done before the folder goes.
        BackgroundClipLoader.WaitUntilIdle();
        Host.Dispose();
        Preferences.Use(null);
        Application.SetDataDirectory(null);
        Application.SetAssetsDirectory(null);
        try { Directory.Delete(scratch, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
