using Xunit;

namespace LaneCross.Desktop.Tests;

/// <summary>A window test of a battle, skipped until the unit templates are among the assets.</summary>
public sealed class UnitTemplatesTheoryAttribute : TheoryAttribute
{
    public UnitTemplatesTheoryAttribute()
    {
        if (GameProcess.NoDisplayReason is { } reason) Skip = reason;
        else if (!Directory.Exists(RepositoryRoot.Combine("assets", "Prefabs", "Unit"))) Skip = "the unit templates (assets/Prefabs/Unit) are not there yet";
    }
}
