using Xunit;

namespace LaneCross.Desktop.Tests;

/// <summary>A table of cases that open the real game window; skipped, saying why, where no display can be had.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (GameProcess.NoDisplayReason is { } reason)
            Skip = reason;
    }
}
