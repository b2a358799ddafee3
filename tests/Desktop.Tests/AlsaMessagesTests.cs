/*
 * Checks how AlsaMessages.HasSoundCard judges a device folder by its entry names, with empty files
 * in a scratch folder standing for devices.
 */
using LaneCross.Desktop.Audio;
using Xunit;

namespace LaneCross.Desktop.Tests;

public class AlsaMessagesTests
{
    /// <summary>
    /// A control entry is enough with any card number; sequencer and timer entries, or none, are
    /// not.
    /// </summary>
    [Theory]
    [InlineData(new[] { "controlC0", "pcmC0D0p", "timer" }, true)]
    [InlineData(new[] { "controlC2" }, true)]
    [InlineData(new[] { "seq", "timer" }, false)]
    [InlineData(new string[0], false)]
    public void A_sound_card_is_known_by_its_control_device(string[] entries, bool expected)
    {
        using var scratch = new TempFolder("lanecross-snd");
        string folder = scratch.Path;
        foreach (string entry in entries)
            File.WriteAllText(Path.Combine(folder, entry), "");
        Assert.Equal(expected, AlsaMessages.HasSoundCard(folder));
    }

    /// <summary>
    /// The fresh GUID keeps the path from naming an existing folder.
    /// </summary>
    [Fact]
    public void A_machine_without_the_device_folder_has_no_sound_card() =>
        Assert.False(AlsaMessages.HasSoundCard(Path.Combine(Path.GetTempPath(), "lanecross-no-such-" + Guid.NewGuid().ToString("N"))));
}
