using Xunit;

namespace LaneCross.Desktop.Tests;

/// <summary>A test that opens the real game window; skipped, saying why, where no display can be had.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (GameProcess.NoDisplayReason is { } reason)
            Skip = reason;
    }
}
