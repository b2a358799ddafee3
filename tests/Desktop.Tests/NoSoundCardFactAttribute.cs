using LaneCross.Desktop.Audio;
using Xunit;

namespace LaneCross.Desktop.Tests;

/// <summary>A game-window test for a machine with no sound card; skipped elsewhere, where it would play aloud.</summary>
public sealed class NoSoundCardFactAttribute : FactAttribute
{
    public NoSoundCardFactAttribute()
    {
        if (GameProcess.NoDisplayReason is { } reason)
            Skip = reason;
        else if (!OperatingSystem.IsLinux() || AlsaMessages.HasSoundCard(AlsaMessages.CardFolder))
            Skip = "this machine has a sound card (or is not Linux): the test would open it";
    }
}
