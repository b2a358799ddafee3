using LaneCross.Engine;
using LaneCross.Engine.Audio.Synthesis;
using Xunit;

namespace LaneCross.Game.Tests.Sound;

public sealed class ClipFolderMoveTests
{
    [Fact]
    public void A_clip_missed_under_one_assets_folder_is_found_once_the_folder_has_it()
    {
        var empty = Path.Combine(Path.GetTempPath(), "lanecross-noassets-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(empty);
        Log.WriteToConsole = false;
        try
        {
            Application.SetAssetsDirectory(empty);
            SynthesizedAudio.Register();
            // Resources keeps every clip it was given; only the provider's own memory is under test.
            Resources.ClearCache();
            Assert.True(Resources.LoadAudioClip(SoundManagerTemplate.EffectClipPath(SoundManager.SEData.Cancel)).IsMissing);
        }
        finally
        {
            Log.WriteToConsole = true;
            Application.SetAssetsDirectory(null);
            Directory.Delete(empty, recursive: true);
        }

        using var bed = new SoundTestBed();
        Assert.False(Resources.LoadAudioClip(SoundManagerTemplate.EffectClipPath(SoundManager.SEData.Cancel)).IsMissing);
        Assert.All(SoundManager.instance.SeList.OfType<AudioClip>(), clip => Assert.False(clip.IsMissing, $"{clip.Name} is missing"));
    }
}
