/*
 * Resets the engine state, points it at the shipped assets and prepares the definitions, in that
 * order, then expects DefinitionCheck to find no problem under Prefabs, listing any it finds.
 */
using LaneCross.Engine;
using LaneCross.Game.Tests.Support;
using Xunit;

namespace LaneCross.Game.Tests.Content;

public sealed class ShippedDefinitionTests
{
    public ShippedDefinitionTests()
    {
        EngineState.Reset();
        Application.SetAssetsDirectory(RepositoryFiles.Assets);
        GameTemplates.PrepareDefinitions();
    }

    [Fact]
    public void Every_shipped_template_definition_loads_and_builds()
    {
        var problems = DefinitionCheck.Run("Prefabs");

        Assert.True(problems.Count == 0, "Template definitions with problems:\n" + string.Join('\n', problems));
    }
}
