/*
 * Checks that a clip looked up and missed under one assets folder is looked up afresh once the
 * assets directory changes, so a remembered miss does not outlive the folder it was made for.
 */
using LaneCross.Engine;
using LaneCross.Engine.Audio.Synthesis;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Sound;

public sealed class ClipFolderMoveTests
{
    [Fact]
    public void A_clip_missed_under_one_assets_folder_is_found_once_the_folder_has_it()
    {
        using var bed = new SoundTestBed();
        var empty = Path.Combine(Path.GetTempPath(), "lanecross-noassets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(empty);
        var cancel = SoundManagerTemplate.EffectClipPath(SoundManager.SEData.Cancel);
        Log.WriteToConsole = false;
        try
        {
            Application.SetAssetsDirectory(empty);
            // Registered while the empty folder is current and not again after the move, so the
            // provider that met the miss is the one asked later.
            SynthesizedAudio.Register();
            Assert.True(Resources.LoadAudioClip(cancel).IsMissing);
        }
        finally
        {
            Log.WriteToConsole = true;
            Directory.Delete(empty, recursive: true);
        }

        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        // Resources keeps every clip it was given; only the provider's own memory is under test.
        Resources.ClearCache();
        Assert.False(Resources.LoadAudioClip(cancel).IsMissing);
    }
}
